/*
 * Init subscribes to Preloader.ChangeProgress, and a value of exactly 1 fills the bar and ends the
 * subscription, so no later progress reaches it.
 */
using Game;
using Velmora.Core.Ui;

namespace UI;

/// <summary>Shows start-up's progress as a bar.</summary>
sealed class LoadingScreenPanel : UiPanelBase
{
    internal required Slider _fillImage;

    public override void Init()
    {
        base.Init();
        _fillImage.Value = 0;
        Preloader.ChangeProgress += SetProgress;
    }

    public void SetProgress(float value)
    {
        _fillImage.Value = value;
        if (value == 1)
            Preloader.ChangeProgress -= SetProgress;
    }
}
