using Velmora.Core.Ui;

namespace UI;

/// <summary>The bonus level's opening, shown before its dressing screen.</summary>
sealed partial class BonusOpeningPanel : UiPanelBase
{
    /// <summary>The panel's show animation has finished.</summary>
    public static event Action? CompleteShowAnimation;

    internal static void RaiseCompleteShowAnimation() => CompleteShowAnimation?.Invoke();
}
