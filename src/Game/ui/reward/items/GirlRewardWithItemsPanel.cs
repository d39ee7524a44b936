using Ads;
using Data;
using Game.Ads;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// A reward pack with a new model: she stands live in the reward view, her clothes dealt as cards beside her. The player
/// takes the pack, free or for an advert with a delayed skip beside it; either way the game goes home.
/// </summary>
sealed class GirlRewardWithItemsPanel : PackScreen
{
    /// <summary>The screen's show has ended: the feed beneath may go.</summary>
    public static event Action? Open;

    internal required Label _girlName;
    internal required RawImage _rawImage;
    internal required ParticleEmitter effectBack;
    internal required ParticleEmitter effectFront;
    internal List<SceneObject> _objectsToDisable = [];
    internal float _delayBeforeShowItems = 2.5f;
    internal float _timeBetweenAnimations = 0.2f;

    /// <summary>Every element of the pack shown, the model among them.</summary>
    ContainerShopElement[] shopElementGirlCollections = [];

    protected override void RaiseOpen() => Open?.Invoke();

    protected override void OnWake() => _saveButton.Alpha = _saveAdsButton.Alpha = 1;

    public override void Init()
    {
        SaveData.Instance.NewClothes = true;
        if (!ReadPack())
            return;

        if (Pack!.GetCharacter() is not { } girl)
        {
            Log.Warning("No model in the pack of the new-model screen");
            LeaveAtOnce();
            return;
        }

        SoundManager.Instance?.EnableSoundBackground(false);
        SoundManager.Instance?.SoundGetGirl();
        RewardView.Present(girl, _rawImage, _girlName);
        base.Init();
        m_dummy?.SetActive(true);
        InitSaveButton();
        shopElementGirlCollections = Pack.ElementCollections;
        if (!DealCards(_delayBeforeShowItems, _timeBetweenAnimations))
        {
            // A pack that cannot be shown is still the player's.
            Log.Warning("ItemsCollection is null when open GirlRewardWithItemsPanel");
            Grant();
            RewardView.Off();
            SoundManager.Instance?.EnableSoundBackground(true);
            LeaveAtOnce();
            return;
        }

        StartRoutine(ShowRoutine());
        _effectAnimation.PlayByIndex(0, (Action?)null);
        _backgroundParticle.Play();
        effectFront.Play();
        effectBack.Play();
    }

    /// <summary>The free take button.</summary>
    public void Save() => AdReward();

    protected override void Leave() => CloseScreen();

    protected override void GrantPack(RequirementShopCollection pack)
    {
        var game = GameManager.Instance;
        if (Flags.IsEnableSwapClothes)
        {
            if (Character.CharactersManager.Instance is { } characters)
            {
                if (characters.CurrentCharacter is { IsManualCustomization: false })
                    game.SelectGirlCollection(0, false);

                characters.CharacterCustomization.SetNewDataClothes(shopElementGirlCollections);
            }
        }
        else if (pack.GetCharacter() is { } girl)
            game.SelectGirlCollection(ShopCustomization.Instance.FindIndexCharacter(girl), false);
    }

    void InitSaveButton()
    {
        bool advert = Flags.IsEnableRVManualCustomComplexGirl;
        _saveButton.SceneObject.SetActive(!advert);
        _saveAdsButton.SceneObject.SetActive(advert);
        _adsButton.SceneObject.SetActive(advert);
        if (advert)
            _adsButton.Init(new ItemAdsReward(AdReward, NuvexAdsType.RewardShopComplexGirl, null));
        else
        {
            _skipButton.SceneObject.SetActive(false);
            _skipAds.SceneObject.SetActive(false);
        }
    }

    IEnumerable<Wait> ShowRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        _skipAds.SceneObject.SetActive(false);
        _animation.PlayByType(AnimType.Show, () =>
        {
            Open?.Invoke();
            ShowSkip();
        });
    }

    /// <summary>The pack is the player's: after the advert, or at once from the free button.</summary>
    void AdReward()
    {
        if (IsLeaving)
            return;

        Grant();
        CloseScreen();
    }

    /// <summary>Home, and the menu after the hide. Only the first way out counts.</summary>
    void CloseScreen()
    {
        if (!BeginLeaving())
            return;

        Disarm();
        foreach (var piece in _objectsToDisable)
            piece.SetActive(false);

        _effectAnimation.Stop();
        _backgroundParticle.Stop();
        GameManager.Instance.GoHome(false);
        StartRoutine(Close(static () =>
        {
            RewardView.Off();
            SoundManager.Instance?.EnableSoundBackground(true);
            SoundManager.Instance?.StopSound();
        }));
    }
}
