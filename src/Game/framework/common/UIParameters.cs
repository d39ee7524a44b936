using Ads;
using Data;

namespace UI;

/// <summary>What one screen leaves for the next. It lasts for the run and is never saved.</summary>
static class UIParameters
{
    public const int LevelToShowArrows = 1;
    public const int LevelToShowBoobsTutorial = 2;
    public const int LevelForFreeReward = 2;

    /// <summary>The menu was left for the bra-variant choice.</summary>
    public static bool BraSelection;

    /// <summary>The menu has initialised since the press panel last started.</summary>
    public static bool Menu;

    /// <summary>The next opening of the feed skips its show animations.</summary>
    public static bool QuickLoadInstagram;

    /// <summary>The feed pops up a new-rank card next time.</summary>
    public static bool NewRank;

    /// <summary>The feed opens on its bonus section.</summary>
    public static bool ShowBonusInstagram;

    public static int SelectedPoseIndex;
    public static int SelectedBackgroundIndex;

    /// <summary>The subscribers before the last post, and after it; the same in a replay.</summary>
    public static long CurrentSubscribers;

    /// <inheritdoc cref="CurrentSubscribers"/>
    public static long NewSubscribers;

    /// <summary>The day of the feed that the preview shows.</summary>
    public static int PreviewLevel;

    /// <summary>The feed's rank picture, where a new rank's card lands.</summary>
    public static Image? RankImage;

    public static bool IsBonusSelectionInstagram;

    /// <summary>The cells of the bonus grid's page that the bonus tutorial's finger visits.</summary>
    public static List<ShopCustomizationAdditional.CollectionButton> CollectionButtons = [];

    /// <summary>Where the first press tutorial's finger starts, goes next and ends.</summary>
    public static Transform? StartTutorialTarget;

    /// <inheritdoc cref="StartTutorialTarget"/>
    public static Transform? SecondStartTutorialTarget;

    /// <inheritdoc cref="StartTutorialTarget"/>
    public static Transform? EndTutorialTarget;

    /// <summary>How often the menu has shown each marker in this run.</summary>
    public static int NewIconRankCounter;

    /// <inheritdoc cref="NewIconRankCounter"/>
    public static int NewIconShopCounter;

    /// <inheritdoc cref="NewIconRankCounter"/>
    public static int NewIconGirlCollectionCounter;

    /// <inheritdoc cref="NewIconRankCounter"/>
    public static int NewIconInstagramCounter;

    /// <summary>The show panel was left backwards, to the bonus screen.</summary>
    public static bool BackToBonus;

    public static bool OpenInstagramFromMenu;

    /// <summary>The breast-size slider's last value on the show panel; -1 for none, when the config's default is used.</summary>
    public static float CachedBoobsSize = -1;

    /// <summary>The mannequin of the design stage.</summary>
    public static Transform? MannequinTransform;

    /// <summary>The framing that the shop or the bonus screen chose for the section shown; the breast animation reads it.</summary>
    public static CharacterCustomization.CameraPosition CurrentCameraPosition;

    /// <summary>Pose and background buttons may shake when clicked, once the show panel has built its rows.</summary>
    public static bool CanShakeOnShow;

    /// <summary>The level at which the show tutorial teaches the camera's rotation, read from the flags once a run.</summary>
    public static int LevelToRotationTutorial = Nuvex.gameConfig.IsEnableChangeSizeTits ? 3 : 2;

    /// <summary>The next visit to the feed ends a played level; otherwise the feed is opened for browsing.</summary>
    public static bool Instagram { get; set; }

    /// <summary>The mannequin's other mesh is shown.</summary>
    public static bool MannequinnMesh { get; set; }

    /// <summary>The camera's turn with the wall is held.</summary>
    public static bool LockRotation { get; set; }
}
