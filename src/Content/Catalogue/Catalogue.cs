/*
 * Ties each config asset to a resource path: Register hands World.Resources a builder for each
 * path, and the properties load the assets back through Get. Register therefore has to run before
 * any property is read. It also calls the Register methods of the colours, accessories,
 * backgrounds and other content, whose assets the configs refer to by path. Lookup reads its
 * properties only when its template is built, not when the template is made.
 */
using Data;

namespace Velmora.Content;

/// <summary>Every config asset of the game, each made once a run and found by its resource path.</summary>
static class Catalogue
{
    /// <summary>
    /// Register and the matching property share each constant, so the two sides can't drift apart.
    /// Two equal values would make two configs claim one path.
    /// </summary>
    public const string RecipesPath = "Configs/Recipes";
    public const string BrassieresPath = "Configs/Brassieres";
    public const string PosesPath = "Configs/Poses";
    public const string BackgroundsPath = "Configs/Backgrounds";
    public const string RanksPath = "Configs/Ranks";
    public const string RewardIndexesPath = "Configs/RewardIndexes";
    public const string RewardItemsPath = "Configs/RewardItems";
    public const string StarColoursPath = "Configs/StarColours";
    public const string ItemTypesPath = "Configs/ItemTypes";
    public const string SubscribersPath = "Configs/Subscribers";
    public const string ShowPanelPath = "Configs/ShowPanel";
    public const string FansPath = "Configs/Fans";
    public const string ShopBonusLevelsPath = "Configs/BonusLevels/Shop";
    public const string GirlBonusLevelsPath = "Configs/BonusLevels/Girls";

    /// <summary>The missing-photo picture's path.</summary>
    public const string NoSpacePath = "Icons/NoSpace";

    /// <summary>
    /// Each read goes through Get. The type named here must fit what the builder registered at that
    /// path returns, which the compiler can't check across the string.
    /// </summary>
    public static ComboMaterialCollection Recipes => Get<ComboMaterialCollection>(RecipesPath);
    public static BrassiereConfigCollection Brassieres => Get<BrassiereConfigCollection>(BrassieresPath);
    public static PoseCollection Poses => Get<PoseCollection>(PosesPath);
    public static BackgroundCollection Backgrounds => Get<BackgroundCollection>(BackgroundsPath);
    public static RanksSwitcher Ranks => Get<RanksSwitcher>(RanksPath);
    public static RewardIndexConfig RewardIndexes => Get<RewardIndexConfig>(RewardIndexesPath);
    public static RewardItemConfig RewardItems => Get<RewardItemConfig>(RewardItemsPath);
    public static StarColorsConfig StarColours => Get<StarColorsConfig>(StarColoursPath);
    public static ItemTypeUIConfig ItemTypes => Get<ItemTypeUIConfig>(ItemTypesPath);
    public static SubsConfig Subscribers => Get<SubsConfig>(SubscribersPath);
    public static UiParametersConfig ShowPanel => Get<UiParametersConfig>(ShowPanelPath);
    public static FanConfig Fans => Get<FanConfig>(FansPath);
    public static BonusLevelConfig ShopBonusLevels => Get<BonusLevelConfig>(ShopBonusLevelsPath);
    public static BonusLevelConfig GirlBonusLevels => Get<BonusLevelConfig>(GirlBonusLevelsPath);

    /// <summary>The template of the item lookup, which the services make once a run.</summary>
    public static Template<CollectionsController> Lookup => new("CollectionsController", static () =>
        new SceneObject("Collections").With(new CollectionsController
        {
            _poseAnimationData = Poses,
            _backgroundCollection = Backgrounds,
            _itemTypeConfig = ItemTypes,
            _noSpaceIcon = new ItemResources(NoSpacePath),
            _rewardIndexConfig = RewardIndexes,
            _starColorsConfig = StarColours,
        }));

    public static void Register()
    {
        Colours.Register();
        // An accessory item holds only the path of its mesh or effect, such as
        // Meshes/Accessories/Bow; BrassiereAssets registers the templates at those paths.
        Accessories.Register();
        BrassiereAssets.Register();
        ModelRows.Register();
        OutfitRows.Register();
        Velmora.Art.Brassieres.BrassiereArt.SewAhead();
        Velmora.Art.Workshop.Workbench.MakeAhead();
        AccessoryRows.Register();
        PodiumModel.Register();
        // The Content prefix is needed where a property above has the same name as the class that
        // builds its asset: plain Recipes would mean the property, not the class.
        World.Resources.Register(RecipesPath, Content.Recipes.Build);
        World.Resources.Register(BrassieresPath, Content.Brassieres.Build);
        World.Resources.Register(PosesPath, Content.Poses.Build);
        World.Resources.Register(BackgroundsPath, Content.Backgrounds.Build);
        // The collection names its pictures and icons by path, and this call registers them. It
        // goes by BackgroundArt.Names, so each name in the table of Backgrounds has to be there
        // too.
        Content.Backgrounds.Register();
        World.Resources.Register(RanksPath, Content.Ranks.Build);
        Content.Ranks.RegisterBadges();
        World.Resources.Register(RewardIndexesPath, Tuning.RewardIndexes);
        World.Resources.Register(RewardItemsPath, Tuning.RewardItems);
        World.Resources.Register(StarColoursPath, Tuning.StarColours);
        World.Resources.Register(ItemTypesPath, Tuning.ItemTypes);
        SectionTabIcons.Register();
        RewardBadges.Register();
        World.Resources.Register(SubscribersPath, Tuning.Subscribers);
        World.Resources.Register(ShowPanelPath, Tuning.ShowPanel);
        World.Resources.Register(FansPath, Content.Fans.Build);
        // Both schedules come from one method with the same days and period and differ only in
        // name, so changing that method changes both lists.
        World.Resources.Register(ShopBonusLevelsPath, BonusLevels.Shop);
        World.Resources.Register(GirlBonusLevelsPath, BonusLevels.Girls);
        World.Resources.Register(NoSpacePath, MissingPhoto.Make);
        // The shop catalogue and the poses are built here, during registration, rather than handed
        // over as functions. Coming last, they find all the paths above registered if they look
        // any up. These poses are built apart from the registration at PosesPath.
        ThingIcons.Register(ShopCatalogue.Build(), Content.Poses.Build());
    }

    /// <summary>
    /// Turns a null from the load into an exception that names the type and path, so a missing
    /// asset fails where it is asked for. Colours.Get comes through here too: "Ruby" is looked up
    /// at Configs/Colours/Ruby.
    /// </summary>
    public static T Get<T>(string path) where T : Asset =>
        World.Resources.Load<T>(path) ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered at \"{path}\".");
}
