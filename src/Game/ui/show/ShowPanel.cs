using Velmora.Core.Ui;

namespace UI;

/// <summary>The show panel: poses, backgrounds and the photo.</summary>
sealed partial class ShowPanel : UiPanelBase
{
    /// <summary>The photo has been taken and stored.</summary>
    public static event Action? OnNextStageClick;

    /// <summary>A pose was picked, with its animation key; "root_Idle" on going home and on a bonus level's back button.</summary>
    public static event Action<string>? OnPoseClick;

    internal static void RaiseNextStageClick() => OnNextStageClick?.Invoke();

    internal static void RaisePoseClick(string animationKey) => OnPoseClick?.Invoke(animationKey);
}
