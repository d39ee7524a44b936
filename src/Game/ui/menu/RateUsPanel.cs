using Ads;
using Data;
using Game;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// Asks the player for a star rating, over the menu. A rating above three is handed on and opens the store page; any answer,
/// or the close cross, marks rate-us as answered, which lets interstitials run.
/// </summary>
sealed class RateUsPanel : UiPanelBase
{
    /// <summary>The clip of <see cref="uiAnimationComponent"/> that brings the rate button in.</summary>
    public const int ClipRateButton = 2;

    const int StoreRating = 3;

    /// <summary>Raised when the panel closes, after the answer has been saved.</summary>
    public static event Action? RateUsShowed;

    internal float delayToShowCrossOnRateUs = 1.5f;
    internal required UiAnimationComponent uiAnimationComponent;
    internal List<ButtonController> stars = [];
    internal required Sprite activeStar;
    internal required Sprite nonActiveStar;
    internal required Image crossImage;
    internal float crossColorAnimationDuration = 0.5f;

    int userRate;
    bool isRateButtonAvailable;

    /// <summary>The chosen rating, from 1; 0 while none is chosen.</summary>
    public int UserRate => userRate;

    /// <summary>The store page of the game on a phone, which the host turns into its own store address.</summary>
    public static string StoreLink => "market://details?id=" + World.Application.Identifier;

    public override void Init()
    {
        base.Init();
        crossImage.BlocksPointer = false;
        uiAnimationComponent.PlayByType(AnimType.Show);
        for (int i = 0; i < stars.Count; i++)
        {
            int index = i;
            var star = stars[i];
            star.SetButtonLogic(() =>
            {
                VibroManager.Impact(ImpactFeedback.Medium);
                star.SceneObject.Find<ButtonShake>()?.Shake(false);
                SetStars(index);
            });
        }

        SetStars(-1);
        StartRoutine(ShowCross());
    }

    public override bool IsInAnimation() => uiAnimationComponent.IsPlaying;

    public void SetStars(int index)
    {
        userRate = index + 1;
        for (int k = 0; k < stars.Count; k++)
            (stars[k].m_image ?? stars[k].SceneObject.FindInTree<Image>())?.Sprite = k <= index ? activeStar : nonActiveStar;

        if (index != -1 && !isRateButtonAvailable)
        {
            isRateButtonAvailable = true;
            uiAnimationComponent.PlayByIndex(ClipRateButton);
        }
    }

    public void Rate()
    {
        if (IsLeaving)
            return;

        if (userRate > StoreRating)
        {
            Nuvex.showCustomRateAppPopup(userRate);
            World.Application.OpenURL(StoreLink);
        }

        SaveData.Instance.RateUsPressed = true;
        Close();
    }

    public void Close()
    {
        if (!BeginLeaving())
            return;

        SaveData.Instance.RateUsPressed = true;
        uiAnimationComponent.PlayByType(AnimType.Hide, state =>
        {
            if (state == -1)
                Preloader.UiManager.HidePanel(GameScenes.RateUs);
        });
        RateUsShowed?.Invoke();
    }

    IEnumerable<Wait> ShowCross()
    {
        yield return Wait.Seconds(delayToShowCrossOnRateUs);
        crossImage.TintTo(new Color(1, 1, 1, 1), crossColorAnimationDuration);
        crossImage.BlocksPointer = true;
    }
}
