using Data;

namespace Tutorial;

/// <summary>The stored keys that mark the hints done. A hint is done while its key is there, whatever it holds.</summary>
static class TutorialKeys
{
    public const string Press = "Tutorial";
    public const string BraSelection = "TutorialBraSelection";
    public const string Personalization = "TutorialPersonalization";
    public const string Bonus = "TutorialBonus";
    public const string Show = "TutorialShow";

    /// <summary>Done, or every hint switched off by the developer tools.</summary>
    public static bool IsDone(string key) => SaveService.HasKey(key) || SaveData.Instance.DebugTutorialDisabled;

    public static void MarkDone(string key) => SaveService.SaveIntValue(key, 1);
}
