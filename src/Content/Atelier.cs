/*
 * Connects the game's content to the current world and sets the game going. Start registers
 * scenes, resources, effects, sounds and stages, then hands the publisher and key to the start-up
 * code. Scenes and the app manager are registered as functions, so registering them builds
 * nothing. A table maps scene names to layout builders, and a name without one gets an empty
 * scene.
 */
using Ads;
using Game;
using Velmora.Core;

namespace Velmora.Content;

/// <summary>The game as its host sees it.</summary>
public static class Atelier
{
    /// <summary>
    /// To add a panel scene, add its name and builder here; RegisterScenes picks it up. Entries are
    /// set by indexer, so a repeated name silently replaces the earlier builder instead of
    /// throwing.
    /// </summary>
    static readonly Dictionary<string, Func<SceneObject>> Panels = new()
    {
        [GameScenes.LoadingScreen] = LoadingLayout.Build,
        [GameScenes.Menu] = MenuLayout.Build,
        [GameScenes.Personalization] = PersonalizationLayout.Build,
        [GameScenes.PersonalizationPlus] = PersonalizationPlusLayout.Build,
        [GameScenes.MainUI] = MainUILayout.Build,
        [GameScenes.Show] = ShowLayout.Build,
        [GameScenes.InstagramPhoto] = PostLayout.Build,
        [GameScenes.Instgram] = FeedLayout.Build,
        [GameScenes.InstagramPhotoPreview] = DayPreviewLayout.Build,
        [GameScenes.Settings] = SettingsLayout.Build,
        [GameScenes.RateUs] = RateUsLayout.Build,
        [GameScenes.BraSelection] = BraSelectionLayout.Build,
        [GameScenes.ItemsRewardPlus] = UnlockLayout.Build,
        [GameScenes.RewardRank] = RewardRankLayout.Build,
        [GameScenes.Ranks] = RanksLayout.Build,
        [GameScenes.Progress] = ProgressLayout.Build,
        [GameScenes.GirlCollection] = CollectionLayout.Build,
        [GameScenes.ShopCustomization] = ShopLayout.Build,
        [GameScenes.Bonus] = BonusLayout.Build,
        [GameScenes.BonusOpening] = BonusOpeningLayout.Intro,
        [GameScenes.BonusOpeningReward] = BonusOpeningLayout.Offer,
        [GameScenes.GirlReward] = GirlRewardLayout.Build,
        [GameScenes.GirlWithoutReward] = GirlRewardLayout.BuildFree,
        [GameScenes.ItemsReward] = ItemsRewardLayout.Build,
        [GameScenes.GirlRewardWithItems] = GirlRewardWithItemsLayout.Build,
    };

    /// <summary>Gives the current world every scene and resource, and starts the game. Stepping the world does the rest.</summary>
    public static void Start(INuvexService publisher, string appKey)
    {
        RegisterScenes();
        Catalogue.Register();
        // The method itself is passed, not its result, so the managers are not constructed at this
        // point.
        World.Resources.Register(Constants.APP_MANAGER, BuildAppManager);
        EffectCatalogue.Register();
        SoundTable.Register();
        StageSet.Register();
        // This stays last: the game looks scenes and resources up by name, so they must be
        // registered before it runs.
        Startup.Run(publisher, appKey);
    }

    /// <summary>
    /// Union drops duplicates, so a name that is both in the table and in the warm-up list is
    /// registered once. The table is looked up when the scene is built: a hit gives one root
    /// object, a miss gives none.
    /// </summary>
    static void RegisterScenes()
    {
        World.Scenes.Register(Preloader.SceneName, PreLoaderScene.Build);
        World.Scenes.Register(Preloader.MainSceneName, MainScene.Build);

        // Start-up warms scenes up by name, so one that has no layout must still load.
        foreach (string name in Panels.Keys.Union(DataPreloader.WarmUpScenes))
            World.Scenes.Register(name, () => Panels.TryGetValue(name, out var build) ? [build()] : []);
    }

    /// <summary>
    /// Every call makes a new AppManager with its own config and six new managers; nothing is kept
    /// here for reuse.
    /// </summary>
    static AppManager BuildAppManager() => new()
    {
        managersConfig = new ManagersConfig
        {
            managers =
            [
                new ConfigManager(), new DataManager(), new EventManager(), new GamePlayManager(), new MetaManager(),
                new Core.UiManager(),
            ],
        },
    };
}
