/*
 * Records purchases and rewards, mostly as markers whose key names the thing bought and whose
 * presence alone means owned. Each Buy method pairs with an Is method that builds the same key, so
 * change both together. Reward indexes and shop requirements take a state instead, and are stored
 * as 0 or 1 because they can be closed again.
 */
namespace Data;

// What the player has bought or been rewarded with.
sealed partial class SaveData
{
    /// <summary>The pose that is offered as a reward; -1 for none yet.</summary>
    public int SavedPoseRewardIndex
    {
        // The lower bound of -1 lets a stored "none yet" pass without a warning; anything below it
        // is reported and also reads as -1.
        get => ReadInt(CONST_REWARD_POSE_INDEX, least: -1) ?? -1;
        set => SaveService.SaveIntValue(CONST_REWARD_POSE_INDEX, value);
    }

    /// <summary>
    /// The level is part of the key, so a purchase at level 3 is not found when asked for at level
    /// 4.
    /// </summary>
    public static void BuyItem(string path, int level) => Mark(Joined(CONST_BUYPATH, path, level));

    public static bool IsItemBought(string path, int level) => IsMarked(Joined(CONST_BUYPATH, path, level));

    public static void BuyAdditionalItem(string path) => Mark(Joined(CONST_BUY_ADDITIONAL_ITEM_PATH, path));

    public static bool IsAdditionalItemBought(string path) => IsMarked(Joined(CONST_BUY_ADDITIONAL_ITEM_PATH, path));

    public static void BuyPose(string id, int level) => Mark(Joined(CONST_BUYPOSE, id, level));

    public static bool IsPoseBought(string id, int level) => IsMarked(Joined(CONST_BUYPOSE, id, level));

    public static void BuyBackground(int index, int level) => Mark(Joined(CONST_BUYBACKGROUND, index, level));

    public static bool IsBackgroundBought(int index, int level) => IsMarked(Joined(CONST_BUYBACKGROUND, index, level));

    public static void BuyBonusLevel(int id) => Mark(Joined(CONST_BUYBONUSLEVEL, id));

    public static bool IsBonusLevelBought(int id) => IsMarked(Joined(CONST_BUYBONUSLEVEL, id));

    /// <summary>
    /// The order of the parts matters: index 1 of type 2 and index 2 of type 1 are separate keys.
    /// </summary>
    public static void SetRewardIndexOpened(int index, int itemType, bool state) =>
        WriteBool(Joined(CONST_INDEX_REWARD, index, itemType), state);

    public static bool GetRewardIndexOpened(int index, int itemType) => ReadFlag(Joined(CONST_INDEX_REWARD, index, itemType));

    public void SaveOpenRequirementShopCollection(int requirementDay, bool state) =>
        WriteBool(Numbered(CONST_SHOP_COLLECTION, requirementDay), state);

    /// <summary>
    /// Read as a switch, so anything but 0 is open; a day with nothing stored is closed.
    /// </summary>
    public bool LoadOpenRequirementShopCollection(int requirementDay) =>
        ReadSwitch(Numbered(CONST_SHOP_COLLECTION, requirementDay));
}
