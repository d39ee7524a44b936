using Data;
using Game;
using UI.GirlRewardAdditional;
using UI.ItemsReward;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// What the two screens of a reward pack share: the pack, read once when the screen opens; its clothes dealt as cards in
/// the arrangement for their number; the take and skip buttons; and the grant of the pack, which happens at most once.
/// </summary>
abstract class PackScreen : UiPanelBase
{
    const float SkipFadeSeconds = 0.5f;

    /// <summary>One arrangement for each number of cards, by ascending number.</summary>
    internal List<ItemsCollection> _collections = [];
    internal required UiAnimationComponent _animation;
    internal required ParticleEmitter _backgroundParticle;
    internal required UiAnimationComponent _effectAnimation;
    internal required CanvasGroup _saveButton;
    internal required CanvasGroup _saveAdsButton;
    internal required AdsButton _adsButton;
    internal required SkipButton _skipButton;

    /// <summary>Shown together with the skip button.</summary>
    internal required CanvasGroup _skipAds;
    internal float _timeToShowSkipButton = 3;

    /// <summary>Faded out once the cards are in.</summary>
    internal required Image _icon1;
    internal required Image _icon2;
    internal float _fadeTime = 0.4f;

    bool granted;
    Tween[] iconFades = [];

    // Made once, so that letting go of it as the cards come in makes nothing.
    Action? cardsIn;

    protected RequirementShopCollection? Pack { get; private set; }

    protected ItemsCollection? Layout { get; private set; }

    protected static Ads.NuvexGameConfig Flags => Ads.Nuvex.gameConfig;

    /// <summary>Raises the screen's own static event.</summary>
    protected abstract void RaiseOpen();

    /// <summary>Unlocks what the screen gives, beyond what every pack screen does.</summary>
    protected abstract void GrantPack(RequirementShopCollection pack);

    /// <summary>Lets go of what the feed has left loaded, and gives the memory back, once the screen has come in.</summary>
    protected override void OnShowComplete() => World.Resources.ReleaseUnusedAndGiveBack();

    /// <summary>Reads the pack due; false, after going home, when there is none.</summary>
    protected bool ReadPack()
    {
        Pack = ShopCustomization.Instance?.GetLastRequirementShopElements();
        if (Pack is not null)
            return true;

        Log.Warning("shop element null");
        LeaveAtOnce();
        return false;
    }

    /// <summary>Chooses the arrangement for the pack's clothes and deals them; false when there is none to deal them in.</summary>
    protected bool DealCards(float delay, float between)
    {
        var clothes = Pack!.ElementsClothesCollection;
        Layout = ItemsCollection.LoadCollection(_collections, clothes.Length);
        if (Layout is not { } layout)
            return false;

        layout.CompleteShowItems += cardsIn ??= CardsIn;
        layout.Init(clothes);
        layout.SceneObject.SetActive(true);
        layout.SetItemsScale(Vector3.Zero);
        layout.InitAnimationData(delay, between);

        // The icons' fades are made with the cards, and wait for the last of them.
        var clear = new Color(1, 1, 1, 0);
        iconFades = [_icon1.TintTo(clear, _fadeTime).Paused(), _icon2.TintTo(clear, _fadeTime).Paused()];
        return true;
    }

    /// <summary>The skip button after its delay, and what is shown with it.</summary>
    protected void ShowSkip()
    {
        _skipButton.ShowButton(_timeToShowSkipButton);
        if (!_skipButton.SceneObject.IsActive)
            return;

        _skipAds.Alpha = 0;
        _skipAds.SceneObject.SetActive(true);
        _skipAds.FadeTo(1, SkipFadeSeconds).Delayed(_timeToShowSkipButton);
    }

    /// <summary>The pack is the player's: opened, maybe worn, and its sections marked new in the shop. Only once.</summary>
    protected void Grant()
    {
        if (granted || Pack is not { } pack)
            return;

        granted = true;
        pack.OpenComplex();
        GrantPack(pack);
        ShopCustomization.Instance.SetOpenCategoryShopCollection(pack);
    }

    /// <summary>Lets the pack go by unopened, its sections still marked for the shop, and leaves.</summary>
    public void Skip()
    {
        if (IsLeaving)
            return;

        if (Pack is { } pack)
            ShopCustomization.Instance.SetOpenCategoryShopCollection(pack);

        Leave();
    }

    /// <summary>The screen's one way out: home, and the menu after the hide. Only the first call counts.</summary>
    protected abstract void Leave();

    protected void Disarm()
    {
        _adsButton.Interactable = false;
        _skipButton.SetInteractable(false);
        _saveButton.Interactable = _saveAdsButton.Interactable = false;
    }

    /// <summary>Two frames' wait, the hide, then the menu.</summary>
    protected IEnumerable<Wait> Close(Action? hidden = null)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        _animation.PlayByType(AnimType.Hide, () =>
        {
            hidden?.Invoke();
            Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
        });
    }

    /// <summary>Home without the screen ever showing, as every way out goes.</summary>
    protected void LeaveAtOnce()
    {
        BeginLeaving();
        GameManager.Instance.GoHome(false);
        RaiseOpen();
        Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
    }

    void CardsIn()
    {
        Layout!.CompleteShowItems -= cardsIn;
        foreach (var fade in iconFades)
            fade.IsPaused = false;

        _backgroundParticle.Stop();
    }
}
