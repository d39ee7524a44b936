using Ads;
using Character;
using Data;
using UI.ShowAdditional;
using Velmora.Core;

namespace UI;

// The camera button that takes the photo, the way back, home and settings.
sealed partial class ShowPanel
{
    static bool IsBonusLevel => ShopCustomization.Instance?.IsCurrentBonusLevel == true;

    static bool CameraMoves => CameraManager.Instance is { IsMoveCamera: true };

    /// <summary>Takes the photo: the shutter, the panel's flash, and then the picture itself.</summary>
    public void Next()
    {
        if (CameraMoves || !BeginLeaving())
            return;

        SelectedColors.Clear();
        UIParameters.CachedBoobsSize = -1;
        UIParameters.SelectedPoseIndex = 0;
        UIParameters.SelectedBackgroundIndex = 0;
        UIParameters.ShowBonusInstagram = IsBonusLevel;
        SoundManager.Instance?.SoundTakePhoto();
        _tutorialController?.CompleteTutorial();
        bool bonus = IsBonusLevel;
        _animation.PlayByIndex(PhotoClip, state =>
        {
            if (state != -1)
                return;

            GameAnalytics.AnalyticsCompleteLevel();
            StartLastingRoutine(TakePhoto(bonus));
        });
    }

    public void Prev()
    {
        if (CameraMoves || !BeginLeaving())
            return;

        CameraSlider.DisableCamera();
        if (IsBonusLevel)
        {
            OnPoseClick?.Invoke(Idle);
            UIParameters.BackToBonus = true;
            _animation.PlayByIndex(LeaveClip, () =>
            {
                OnPrevStageClick?.Invoke();
                Game.Preloader.UiManager.ShowUiPanel(GameScenes.Bonus, true);
            });
            return;
        }

        OnPrevStageClick?.Invoke();
        GameManager.Instance.PrevModule();
    }

    public void HomeButton()
    {
        if (CameraMoves || !BeginLeaving())
            return;

        UIParameters.CachedBoobsSize = -1;
        UIParameters.SelectedPoseIndex = 0;
        UIParameters.SelectedBackgroundIndex = 0;
        OnPoseClick?.Invoke(Idle);
        _daysText?.Hide();
        CameraSlider.DisableCamera();
        _animation.PlayByIndex(LeaveClip, state =>
        {
            if (state != -1)
                return;

            OnPrevStageClick?.Invoke();
            GameManager.Instance.GoHome(true);
        });
        _homeButton.Interactable = false;
    }

    public void SettingsButton()
    {
        if (!CameraMoves)
            Game.Preloader.UiManager.ShowUiPanel(GameScenes.Settings, false);
    }

    /// <summary>
    /// Films the photo camera's view as the frame left it and writes it beside the day's photo. That starts the post, which
    /// the feed puts in place and commits once it has moved the level on; until then the photo is counted in memory only.
    /// </summary>
    IEnumerable<Wait> TakePhoto(bool bonus)
    {
        // The camera films once, here, and is never left running: a running camera with a target is filmed with the frame too.
        yield return Wait.EndOfFrame;

        var photo = Screenshot.Take(CameraManager.Instance.ScreenshotCamera);
        yield return Wait.EndOfFrame;

        Screenshot.PreparePost(photo, bonus);
        OnNextStageClick?.Invoke();
        SaveService.HoldWrites();
        if (bonus)
            SaveData.Instance.BonusPhotoCount++;
        else if (!GameManager.Instance.IsReloadLevel)
            SaveData.Instance.PhotosCount++;

        CameraSlider.DisableCamera();
    }
}
