using Data;
using Velmora.Core.Ui;

namespace UI;

/// <summary>Asks the player for a star rating. Answering it lets interstitials and the banner run.</summary>
sealed class RateUsPanel : UiPanelBase
{
    /// <summary>Raised when the panel closes, after the answer has been saved.</summary>
    public static event Action? RateUsShowed;

    /// <summary>Marks rate-us as answered and says so, before the panel's hide has finished.</summary>
    internal static void Answered()
    {
        SaveData.Instance.RateUsPressed = true;
        RateUsShowed?.Invoke();
    }
}
