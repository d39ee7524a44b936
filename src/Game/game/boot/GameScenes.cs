/// <summary>The names of the scenes that hold a panel each.</summary>
static class GameScenes
{
    /// <summary>
    /// GameManager shows this panel when the game scene starts, and again from GoHome when its
    /// argument asks for the menu.
    /// </summary>
    public const string Menu = "Menu";
    public const string MainUI = "MainUI";
    public const string Personalization = "Personalization";
    public const string Show = "Show";
    /// <summary>
    /// The warm-up passes this string to the scene loader as it stands, so its spelling must change
    /// together with the scene's name.
    /// </summary>
    public const string Instgram = "Instgram";
    public const string InstagramPhoto = "InstagramPhoto";
    public const string InstagramPhotoPreview = "InstagramPhotoPreview";
    public const string RewardRank = "RewardRank";
    public const string LoadingScreen = "LoadingScreen";
    public const string Settings = "Settings";
    public const string RateUs = "RateUs";
    public const string GirlReward = "GirlReward";
    public const string GirlWithoutReward = "GirlWithoutReward";
    public const string GirlCollection = "GirlCollection";
    public const string BraSelection = "BraSelection";
    public const string ShopCustomization = "ShopCustomization";
    public const string ItemsReward = "ItemsReward";
    public const string GirlRewardWithItems = "GirlRewardWithItems";
    public const string Bonus = "Bonus";
    /// <summary>
    /// A bonus day's replay shows this panel first and generates the level only when
    /// BonusOpeningPanel raises CompleteShowAnimation.
    /// </summary>
    public const string BonusOpening = "BonusOpening";
    public const string BonusOpeningReward = "BonusOpeningReward";
    public const string PersonalizationPlus = "PersonalizationPlus";
    public const string Progress = "Progress";
    public const string ItemsRewardPlus = "ItemsRewardPlus";
    public const string Ranks = "Ranks";

    /// <summary>
    /// Written out by hand, so a new constant joins only when it is added here as well; Ranks is
    /// not listed. The readonly modifier fixes the array reference, not the elements, which callers
    /// must leave unchanged.
    /// </summary>
    public static readonly string[] cachedSceneNames =
    [
        Menu, MainUI, Personalization, Show, Instgram, InstagramPhoto, InstagramPhotoPreview, RewardRank, LoadingScreen,
        Settings, RateUs, GirlReward, GirlWithoutReward, GirlCollection, BraSelection, ShopCustomization, ItemsReward,
        GirlRewardWithItems, Bonus, BonusOpening, BonusOpeningReward, PersonalizationPlus, Progress, ItemsRewardPlus,
    ];
}
