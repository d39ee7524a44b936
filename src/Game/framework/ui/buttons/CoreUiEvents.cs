namespace Velmora.Core.Ui;

/// <summary>The interface framework's own notices.</summary>
static class CoreUiEvents
{
    /// <summary>A setting switch has been set: its type and its new state.</summary>
    public static event Action<int, bool>? OnSettingsChanged;

    public static void ChangeSettingsState(int setting, bool state) => OnSettingsChanged?.Invoke(setting, state);
}
