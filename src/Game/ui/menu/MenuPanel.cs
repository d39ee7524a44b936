using System.Globalization;
using Ads;
using Character;
using CreativeDebug;
using Data;
using Game;
using UI.Menu;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The hub of the game, where each day begins: the day, the start button, the rank bar, the side buttons with their "new"
/// markers and settings. Each showing builds it again from the save.
/// </summary>
sealed class MenuPanel : UiPanelBase, IAnimated
{
    /// <summary>The clips of <see cref="_animation"/> by index, after the show and the hide.</summary>
    public const int ClipLeaveForChoice = 2, ClipBackFromChoice = 3;

    public static event Action<Canvas>? RaycasterInitialised;

    internal required UiAnimationComponent _animation;
    internal required Label _daysText;
    internal int _levelToShowRateUs = 3;
    internal required RankProgressCollection _rankProgressCollection;
    internal required MenuButtons _menuButtons;
    internal required StartButton _startButton;
    internal Button? _ranksListButton;

    public RankProgress? ActiveRankProgress => _rankProgressCollection.ActiveRankProgress;

    public bool InAnimation => _animation.IsPlaying;

    static NuvexGameConfig Flags => Nuvex.gameConfig;

    public override void Init()
    {
        if (SceneObject.Find<Canvas>() is { } canvas)
            RaycasterInitialised?.Invoke(canvas);

        int level = SaveData.Instance.Level;
        _menuButtons.Init();
        _rankProgressCollection.Init();
        SetButtons(level);
        _daysText.Text = string.Format(CultureInfo.InvariantCulture, "Day {0}", level);
        _startButton.Init();
        PrepareTheChoice(level);
        DrawTheBonusAhead();
        UIParameters.Menu = true;
        base.Init();

        if (UIParameters.BraSelection)
            _animation.PlayByIndex(ClipBackFromChoice);
        else
            _animation.PlayByType(AnimType.Show);

        ActiveRankProgress?.Show();
        StartRoutine(TellWhenReady());
        if (level == _levelToShowRateUs && !SaveData.Instance.RateUsPressed)
            Preloader.UiManager.ShowUiPanel(GameScenes.RateUs, false);
    }

    /// <summary>Notes in the log the moment when a player can use the menu, by which start-up is measured.</summary>
    IEnumerable<Wait> TellWhenReady()
    {
        yield return Wait.Until(() => TakesInput);
        Log.Info("The menu takes input");
    }

    /// <summary>Opens the feed.</summary>
    /// <summary>
    /// Lets go of what the day before has left loaded, and gives the memory back, once the panel has come in: the day's
    /// model has just been made, through copies of her 16 MB skin.
    /// </summary>
    protected override void OnShowComplete() => World.Resources.ReleaseUnusedAndGiveBack();

    public void OpenCollection() => Leave(static () =>
    {
        UIParameters.Instagram = false;
        UIParameters.OpenInstagramFromMenu = true;
        NuvexAdsManager.LaunchInterstitialInstagram();
        Preloader.UiManager.ShowUiPanel(GameScenes.Instgram, true);
    });

    /// <summary>Opens the progress road.</summary>
    public void OpenRanks()
    {
        if (IsLeaving)
            return;

        if (Flags.IsEnablePersonalizationVersion2)
            SaveData.Instance.NewProgress = false;
        else
            SaveData.Instance.NewRank = false;

        Leave(static () =>
        {
            NuvexAdsManager.LaunchInterstitialRank();
            Preloader.UiManager.ShowUiPanel(GameScenes.Progress, true);
        });
    }

    /// <summary>Opens the ranks list, from the rank bar.</summary>
    public void OpenRankList() => Leave(static () => Preloader.UiManager.ShowUiPanel(GameScenes.Ranks, true));

    public void OpenShop()
    {
        if (IsLeaving)
            return;

        SaveData.Instance.NewClothes = false;
        Leave(static () =>
        {
            NuvexAdsManager.LaunchInterstitialShop();
            Preloader.UiManager.ShowUiPanel(GameScenes.ShopCustomization, true);
        });
    }

    public void OpenGirlsCollection() => Leave(static () =>
    {
        NuvexAdsManager.LaunchInterstitialGirlCollection();
        Preloader.UiManager.ShowUiPanel(GameScenes.GirlCollection, true);
    });

    /// <summary>Settings open over the menu, which stays as it is; not while the camera is on its way.</summary>
    public void SettingsButtonClick()
    {
        if (CameraManager.Instance is { IsMoveCamera: true })
            return;

        Preloader.UiManager.ShowUiPanel(GameScenes.Settings, false);
    }

    /// <summary>Starts the day: through the choice of variant or the bonus opening where they apply, else at the press.</summary>
    public void Play()
    {
        if (!BeginLeaving())
            return;

        UIParameters.Instagram = true;
        UIParameters.ShowBonusInstagram = false;
        int level = SaveData.Instance.Level;
        string? choice = Flags.IsEnableLevelVariants && level != 1 ? ChoiceBeforeTheDay(level) : null;
        if (choice is null)
        {
            HideThen(static () => GameManager.Instance.LaunchCurrentLevel());
            return;
        }

        ActiveRankProgress?.Hide();
        _animation.PlayByIndex(ClipLeaveForChoice, state =>
        {
            if (state != -1)
                return;

            if (choice == GameScenes.BraSelection)
                UIParameters.BraSelection = true;

            Preloader.UiManager.ShowUiPanel(choice, true);
        });
    }

    /// <summary>
    /// Where the day opens with the choice of its variant, has their pictures' brassieres sewn now on other threads, so that
    /// the choice shows at once even when the player starts the day the moment that the menu takes input.
    /// </summary>
    static void PrepareTheChoice(int level)
    {
        if (!Flags.IsEnableLevelVariants || level == 1 || ChoiceBeforeTheDay(level) != GameScenes.BraSelection)
            return;

        foreach (var variant in GameManager.Instance.LevelManager.CurrentVariantLevel.GetAllVariantLevel)
            _ = variant.PrepareIconVariantLevel();
    }

    /// <summary>The cells of a page of the bonus screen's grid, whose icons a tab shows first.</summary>
    const int BonusPage = 6;

    /// <summary>
    /// Where the day opens with the bonus screen, draws the icons of its tabs' first pages one a frame while the menu stands,
    /// their faces and accessories made on other threads first, so that the screen and each tab open without drawing them.
    /// </summary>
    void DrawTheBonusAhead()
    {
        if (ShopCustomization.Instance is not { IsCurrentBonusLevel: true } shop)
            return;

        var closed = shop.GetClosedTypesShopCollection();
        StartRoutine(IconsAhead.OneAFrame(shop.ShopCollections.Collections.Where(section => !closed.Contains(section.TypeShopCollection))
            .SelectMany(static section => section.OpenedShopElementsOneSectionCollections.Take(BonusPage))
            .Select(static element => element.iconResources.Path)
            .Where(static path => path != "")));
    }

    /// <summary>A bonus day opens with its bonus screen; any other day with the choice of the brassiere's variant.</summary>
    static string ChoiceBeforeTheDay(int level)
    {
        if (!ShopCustomization.Instance.IsCurrentBonusLevel)
            return GameScenes.BraSelection;

        return !Flags.IsEnableRVBonusLevel || SaveData.IsBonusLevelBought(level) || ShopCustomization.Instance.ShopCollections.IsFirstBonusLevel
            ? GameScenes.BonusOpening
            : GameScenes.BonusOpeningReward;
    }

    void SetButtons(int level)
    {
        _menuButtons.SetInstagramButtonState(level > 1);
        _menuButtons.SetNewIconInstagramState(level >= 2 && SaveData.Instance.NewInstagramPhotoButton);
        _menuButtons.SetRankButtonState(level > 1);
        _ranksListButton?.Interactable = level > 1;
        bool progressNew = Flags.IsEnablePersonalizationVersion2 ? SaveData.Instance.NewProgress : SaveData.Instance.NewRank;
        _menuButtons.SetNewRankState(level >= 2 && progressNew);

        bool shop = ShopCustomization.Instance?.ShopCollections.IsOpenMoreOneCollection ?? false;
        _menuButtons.SetItemsShopButtonState(shop);
        _menuButtons.SetNewIconItemsShopState(shop && SaveData.Instance.NewClothes);

        bool girls = OpenedGirls(level) >= 2 || DebugCanvas.IsCreativeDebugModeCreativeGirl;
        _menuButtons.SetGirlCollectionButtonState(girls);
        _menuButtons.SetNewIconGirlCollectionState(girls && SaveData.Instance.NewGirl);
    }

    static int OpenedGirls(int level) => Flags.IsEnableManualCustomCharacter
        ? ShopCustomization.Instance?.GetOnlyGirlCharacters()?.Count(girl => girl.RequirementDay < level) ?? 0
        : 0;

    /// <summary>Plays the panel's hide with the rank bar's, then goes on. The first leaving button shuts the panel to the rest.</summary>
    void Leave(Action onHidden)
    {
        if (BeginLeaving())
            HideThen(onHidden);
    }

    void HideThen(Action onHidden)
    {
        ActiveRankProgress?.Hide();
        _animation.PlayByType(AnimType.Hide, state =>
        {
            if (state == -1)
                onHidden();
        });
    }
}
