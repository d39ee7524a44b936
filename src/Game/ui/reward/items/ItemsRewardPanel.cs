using Ads;
using Data;
using Game.Ads;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The clothes of a reward pack, dealt as cards that pop in and blink. The player takes them, free or for an advert, when a
/// delayed skip also lets them pass; either way the game goes home.
/// </summary>
sealed class ItemsRewardPanel : PackScreen
{
    const float SaveFadeSeconds = 0.5f;

    /// <summary>The player is leaving the screen, before its hide: the feed beneath may go.</summary>
    public static event Action? Open;

    internal ParticleEmitter[] _conffittiParticle = [];
    internal float _delayBeforeShowItems = 0.5f;
    internal float _timeBetweenAnimations = 0.4f;
    internal int _itemsToShowSave = 2;

    CanvasGroup? _activeCanvasGroup;

    static SaveData Save => SaveData.Instance;

    protected override void RaiseOpen() => Open?.Invoke();

    protected override void OnWake()
    {
        // A take button out of sight takes no tap: each comes alive only once it has faded in.
        foreach (var group in new[] { _saveButton, _saveAdsButton })
            (group.Alpha, group.Interactable) = (0, false);

        _adsButton.Interactable = false;
    }

    public override void Init()
    {
        Save.NewClothes = true;
        if (!ReadPack())
            return;

        InitSaveButton();

        // The cards deal in the view, which the base would show only after this.
        m_dummy?.SetActive(true);
        if (!DealCards(_delayBeforeShowItems, _timeBetweenAnimations))
        {
            // Clothes that cannot be shown are still the player's.
            Log.Warning("ItemsCollection is null when open ItemsRewardPanel");
            Grant();
            LeaveAtOnce();
            return;
        }

        base.Init();
        _effectAnimation.PlayByIndex(0, (Action?)null);
        _backgroundParticle.Play();
        SoundManager.Instance?.SoundGetShopClothes();
        _skipAds.SceneObject.SetActive(false);
        _animation.PlayByType(AnimType.Show, () =>
        {
            ShowSkip();
            ShowAnimation();
        });
    }

    /// <summary>The free take button.</summary>
    public void SaveNoAds() => AdReward();

    protected override void Leave() => NextButtonClick();

    /// <summary>Leaves for home. Only the first way out counts.</summary>
    public void NextButtonClick()
    {
        if (!BeginLeaving())
            return;

        Disarm();
        GameManager.Instance.GoHome(false);
        Open?.Invoke();
        StartRoutine(Close());
    }

    protected override void GrantPack(RequirementShopCollection pack)
    {
        if (!Flags.IsEnableSwapClothes || Characters is not { } characters)
            return;

        characters.CharacterCustomization.SetNewDataClothes(pack.IsModelCharacter ? pack.ElementCollections : pack.ElementsClothesCollection);
        if (characters.CurrentCharacter is { IsManualCustomization: false })
            GameManager.Instance.SelectGirlCollection(0, false);
    }

    static Character.CharactersManager? Characters => Character.CharactersManager.Instance;

    void InitSaveButton()
    {
        bool advert = Flags.IsEnableRVManualCustomComplexClothes;
        _activeCanvasGroup = advert ? _saveAdsButton : _saveButton;
        _adsButton.SceneObject.SetActive(advert);
        _saveButton.SceneObject.SetActive(!advert);
        if (advert)
            _adsButton.Init(new ItemAdsReward(AdReward, NuvexAdsType.RewardShopElementClothes, null));
        else
        {
            _skipButton.SceneObject.SetActive(false);
            _skipAds.SceneObject.SetActive(false);
        }
    }

    void ShowAnimation()
    {
        StartRoutine(ShowSave());
        _adsButton.Interactable = true;
    }

    IEnumerable<Wait> ShowSave()
    {
        foreach (var confetti in _conffittiParticle)
            confetti.Play();

        yield return Wait.Seconds(_delayBeforeShowItems + _timeBetweenAnimations * Math.Clamp(_collections.Count, 0, _itemsToShowSave));
        if (_activeCanvasGroup is { } group)
            group.FadeTo(1, SaveFadeSeconds).OnComplete(() => group.Interactable = !IsLeaving);
    }

    /// <summary>The clothes are the player's: after the advert, or at once from the free button.</summary>
    void AdReward()
    {
        if (IsLeaving)
            return;

        Grant();
        NextButtonClick();
    }
}
