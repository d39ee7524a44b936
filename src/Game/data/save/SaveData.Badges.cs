/*
 * Remembers what to flag as new, in three stored forms: flags of 0 or 1, one JSON list of shop
 * sections, and a marker for each id that nothing here removes. No state is kept in the object, as
 * each accessor goes straight to SaveService. Read each key in the form it was written: a flag
 * turned off still leaves its key in place, so a presence test would take it for on.
 */
using UI;

namespace Data;

// What is new to the player, and what has been shown already.
sealed partial class SaveData
{
    public bool NewRank
    {
        get => ReadFlag(CONST_NEW_RANK);
        set => WriteBool(CONST_NEW_RANK, value);
    }

    public bool NewProgress
    {
        get => ReadFlag(CONST_NEW_PROGRESS);
        set => WriteBool(CONST_NEW_PROGRESS, value);
    }

    public bool NewGirl
    {
        get => ReadFlag(CONST_NEW_GIRL);
        set => WriteBool(CONST_NEW_GIRL, value);
    }

    public bool NewInstagramPhotoButton
    {
        // With nothing stored this counts as new, unlike the other flags here, until a false is
        // written.
        get => ReadFlag(CONST_NEW_INSTAGRAM_BUTTON, missing: true);
        set => WriteBool(CONST_NEW_INSTAGRAM_BUTTON, value);
    }

    public bool NewClothes
    {
        get => ReadFlag(CONST_NEW_CLOTHES);
        set
        {
            // Turning the flag on also restarts the shop icon's counter; turning it off leaves the
            // counter alone.
            if (value)
                UIParameters.NewIconShopCounter = 0;

            WriteBool(CONST_NEW_CLOTHES, value);
        }
    }

    /// <summary>The shop's sections that hold something newly opened.</summary>
    public TypeShopCollection[] NewOpenShopCollection
    {
        get
        {
            if (!SaveService.TryGetSavedStructValue(CONST_NEW_SHOP_COLLECTION, out SaverTypeShopCollection saved))
                return [];

            // The list is stored as numbers, so renumbering the enum changes what existing saves
            // mean. JSON without the list leaves it null.
            var sections = saved.datas?.Select(number => (TypeShopCollection)number).ToArray();
            // One undefined number discards the whole list, not just that entry; an empty list
            // passes.
            if (sections is not null && sections.All(Enum.IsDefined))
                return sections;

            SaveService.ReportUnusable(CONST_NEW_SHOP_COLLECTION, "is not a list of sections");
            return [];
        }
        // Replaces the stored list, so adding a section means reading, appending and writing back.
        set => SaveService.SaveObject(
            CONST_NEW_SHOP_COLLECTION, new SaverTypeShopCollection { datas = [.. value.Select(section => (int)section)] });
    }

    public static void ShowGirl(int id) => Mark(Joined(CONST_SHOW_GIRL, id));

    public static bool IsShowedGirl(int id) => IsMarked(Joined(CONST_SHOW_GIRL, id));

    public static void ShowItemReward(int id) => Mark(Joined(CONST_SHOW_ITEM_REWARD, id));

    public static bool IsShowedItemReward(int id) => IsMarked(Joined(CONST_SHOW_ITEM_REWARD, id));

    /// <summary>
    /// Writes only when the marker is absent, so repeated calls cost no further writes.
    /// </summary>
    public static void OpenNewColor(string id) => MarkOnce(Joined(CONST_NEW_COLOR, id));

    public static bool IsOpenedNewColor(string id) => IsMarked(Joined(CONST_NEW_COLOR, id));

    public static void OpenNewItem(string id) => MarkOnce(Joined(CONST_NEW_ITEM, id));

    public static bool IsOpenedNewItem(string id) => IsMarked(Joined(CONST_NEW_ITEM, id));

    /// <summary>
    /// A flag rather than a marker, because it can be withdrawn: false stores 0 under the key.
    /// </summary>
    public static void ForceNewAdditionalItem(string path, bool state) => WriteBool(Joined(CONST_FORCE_NEW, path), state);

    public static bool IsForceNewAdditionalItem(string path) => ReadFlag(Joined(CONST_FORCE_NEW, path));
}
