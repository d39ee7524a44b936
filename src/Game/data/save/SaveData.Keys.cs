/*
 * Gathers the names under which progress is stored, and the helpers that build a name for one day,
 * item or id. A constant is either a whole key, such as LEVEL, or a prefix that a helper
 * completes. Numbered appends the number directly, while Joined puts an underscore before each
 * part. Reader and writer must use the same helper and the same order of parts, or the value reads
 * as missing.
 */
using System.Globalization;

namespace Data;

// The stored names. Players' saves depend on every letter of them.
sealed partial class SaveData
{
    public const string CONST_LEVEL = "LEVEL";
    public const string CONST_MAX_LEVEL = "MAX_LEVEL";
    /// <summary>
    /// The stored text differs from the constant's name, and it is the text that must stay.
    /// </summary>
    public const string CONST_PHOTO_COUNT = "MAX_PHOTO_COUNT";
    public const string CONST_BONUS_PHOTO_COUNT = "BONUS_PHOTO_COUNT";
    public const string CONST_NAME = "NAME";
    public const string CONST_SUBSCRIBER = "SUBSCRIBER";
    public const string CONST_LIKES = "LIKES";
    /// <summary>
    /// A prefix: day 12 is kept under SLEVEL12, as three indexes split by #.
    /// </summary>
    public const string CONST_SAVER_LEVEL = "SLEVEL";
    /// <summary>
    /// A prefix for each day's likes, such as INSTAGRAMPHOTOLIKES_12; the latest post's likes are
    /// under LIKES.
    /// </summary>
    public const string CONST_INSTAGRAMPHOTOLIKES = "INSTAGRAMPHOTOLIKES";
    public const string CONST_SAVER_LAST_BRASSIERE = "SLBRASSIERE";
    /// <summary>
    /// Differs from the key above by a single C; this one holds an int, that one text.
    /// </summary>
    public const string CONST_SAVER_LAST_COLOR_BRASSIERE = "SLCBRASSIERE";
    public const string CONST_NEW_RANK = "NEWRANK";
    public const string CONST_NEW_PROGRESS = "NEWPROGRESS";
    public const string CONST_VIBRATION = "VIBRATION";
    public const string CONST_SOUND = "SOUND";
    public const string CONST_MUSIC = "MUSIC";
    public const string CONST_DEBUG_TUTORIAL = "DEBUGTUTORIAL";
    public const string CONST_RATEUS = "RATEUS";
    public const string CONST_OFFER_NEW_GIRL = "OFFER_NEW_GIRL";
    public const string CONST_BUYPATH = "BUYPATH";
    public const string CONST_BUY_ADDITIONAL_ITEM_PATH = "BUY_ADDITIONAL_ITEM";
    public const string CONST_FORCE_NEW = "FORCE_NEW";
    public const string CONST_BUYPOSE = "BUYPOSE";
    public const string CONST_BUYBACKGROUND = "BUY_BACKGROUND";
    public const string CONST_SHOW_GIRL = "SHOW_GIRL";
    public const string CONST_SHOW_ITEM_REWARD = "SHOW_ITEM_REWARD";
    public const string CONST_NEW_GIRL = "NEW_GIRL";
    public const string CONST_NEW_CLOTHES = "NEW_CLOTHES";
    /// <summary>
    /// The plus sign is part of the stored key; tidying it would make the flag read as missing, and
    /// so as new again.
    /// </summary>
    public const string CONST_NEW_INSTAGRAM_BUTTON = "NEW_INSTAGRAM+BUTTON";
    public const string CONST_VARIANTS_LEVEL = "VARIANTS_LEVEL";
    public const string CONST_REWARD_POSE_INDEX = "REWARD_POSE_INDEX";
    public const string CONST_SHOP = "SHOP_";
    /// <summary>
    /// Completed by Numbered, without an underscore: day 5 gives SHOP_COLLECTION5.
    /// </summary>
    public const string CONST_SHOP_COLLECTION = "SHOP_COLLECTION";
    public const string CONST_NEW_SHOP_COLLECTION = "NEW_SHOP_COLLECTION";
    public const string CONST_START_INIT_BONUS_LEVEL = "START_INIT_BONUS_LEVEL";
    public const string CONST_BUYBONUSLEVEL = "BUYBONUSLEVEL";
    public const string CONST_EXCLUDEDLEVELS = "EXCLUDEDLEVELS";
    public const string CONST_SIZE_TITS = "SIZE_TITS";
    public const string CONST_NEW_COLOR = "NEW_COLOR";
    public const string CONST_NEW_ITEM = "NEW_ITEM";
    public const string CONST_CURRENT_SELECTED_BACKGROUND = "CURRENT_SELECTED_BACKGROUND";
    public const string CONST_CURRENT_SELECTED_POSE = "CURRENT_SELECTED_POSE";
    /// <summary>
    /// Here the stored text itself begins with CONST_, unlike the other keys.
    /// </summary>
    public const string CONST_INDEX_REWARD = "CONST_INDEX_REWARD";
    public const string CONST_PLACING_PHOTOS = "PLACING_PHOTOS";

    /// <summary>
    /// NextLevel stores 1 here each time a day is finished.
    /// </summary>
    const string TutorialKey = "Tutorial";

    /// <summary>
    /// The invariant culture keeps a key the same whatever the player's language, for example in
    /// how a minus sign is written.
    /// </summary>
    static string Numbered(string prefix, int number) => string.Create(CultureInfo.InvariantCulture, $"{prefix}{number}");

    static string Joined<T>(string prefix, T id) => string.Create(CultureInfo.InvariantCulture, $"{prefix}_{id}");

    /// <summary>
    /// Joins twice, so BUYPOSE, id a and level 4 give BUYPOSE_a_4.
    /// </summary>
    static string Joined<T>(string prefix, T id, int number) => Joined(Joined(prefix, id), number);
}
