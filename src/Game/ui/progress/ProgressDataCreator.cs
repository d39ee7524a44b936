/*
 * Builds a map from level key to rewards by walking a configured order of reward kinds. For each
 * kind a selector method returns the Add method that appends its entries to the map, or null when
 * the kind has no place there or its flag is off. The road and the rewards screen share Walk and
 * the Add methods and differ in their order list and selector; the rewards of one level are picked
 * from a complete map. Within a level, entries stand in the order in which the kinds were walked.
 */
using System.Globalization;
using Ads;
using Data;

namespace UI.Panels.ProgressAdditional;

/// <summary>
/// What the player gets at which level, built afresh from the catalogue and the remote flags at each call: the whole road
/// by level, or the rewards of one level. A key k belongs to the level shown as k + 1.
/// </summary>
sealed class ProgressDataCreator : Component
{
    internal required UiParametersConfig _parametersConfig;
    internal required BackgroundCollection _backgroundCollection;
    internal required PoseCollection _poseCollection;
    internal required ComboMaterialsInfoPlus _comboMaterialsInfoPlus;
    internal required RanksSwitcher _ranksSwitcher;
    internal required BraItem _allMaterials;
    internal required BraItem _allAccessories;

    /// <summary>
    /// Read through a property, so each build sees the flags as they are at that moment.
    /// </summary>
    static NuvexGameConfig Flags => Nuvex.gameConfig;

    /// <summary>The road: every level's rewards.</summary>
    public Dictionary<int, List<ProgressElementData>> CreateData() =>
        Flags.IsEnablePersonalizationVersion2 ? Walk(_parametersConfig.ProgressInitialisationOrder, RoadAdder)
            : Walk(_parametersConfig.ProgressInitialisationOrder, ClassicRoadAdder);

    /// <summary>The rewards that the level of this key brings; an empty list when it brings none.</summary>
    public List<ProgressElementData> CreateData(int level) =>
        Walk(_parametersConfig.ProgressRewardInitialisationOrder, RewardAdder).GetValueOrDefault(level) ?? [];

    /// <summary>
    /// The list is made with its first entry, so a key is present only when its level has at least
    /// one reward.
    /// </summary>
    public static void AddElementToDictionary(Dictionary<int, List<ProgressElementData>> map, int key, ProgressElementData entry)
    {
        if (!map.TryGetValue(key, out var entries))
            map[key] = entries = [];

        entries.Add(entry);
    }

    /// <summary>
    /// A day gets a single Items entry, however many shop elements open on it: with three elements
    /// for day 5, the first in catalogue order gives the name and icon and the other two are
    /// skipped. The day is the key as it stands, without the subtraction that the backgrounds and
    /// colours use.
    /// </summary>
    public void AddItemsData(Dictionary<int, List<ProgressElementData>> map)
    {
        var elements = ShopCustomization.Instance.ShopCollections.Collections.SelectMany(static section => section.ShopElementsOneSectionCollections);
        foreach (var element in elements.Where(static element => element.RequirementDay > 0))
        {
            int day = element.RequirementDay;
            if (map.TryGetValue(day, out var entries) && entries.Exists(static entry => entry.IconType == ProgressIconType.Items))
                continue;

            AddElementToDictionary(map, day, Entry(ProgressIconType.Items, day, element.Name, () => element.IconShopElement));
        }
    }

    /// <summary>
    /// Unlike shop items, girls are not merged: two with the same day give two entries under that
    /// day, which is again the key unreduced.
    /// </summary>
    public void AddGirlsData(Dictionary<int, List<ProgressElementData>> map)
    {
        foreach (var girl in (ShopCustomization.Instance.GetOnlyGirlCharacters() ?? []).Where(static girl => girl.RequirementDay > 0))
        {
            // The configured name wins; the shop name serves when the object is not a
            // CharacterConfig or has no name.
            string name = (girl.GetObject() as CharacterConfig)?.NameCharacter ?? girl.Name;
            AddElementToDictionary(map, girl.RequirementDay, Entry(ProgressIconType.Girl, girl.RequirementDay, name, () => girl.GetIconProgressGirl));
        }
    }

    public void AddTexturesData(Dictionary<int, List<ProgressElementData>> map) => AddItems(map, _allMaterials, ProgressIconType.Texture);

    public void AddAccessoryData(Dictionary<int, List<ProgressElementData>> map) => AddItems(map, _allAccessories, ProgressIconType.Accessory);

    /// <summary>Each picture once, the one first in the list, in the order the backgrounds open.</summary>
    public void AddBackgroundsData(Dictionary<int, List<ProgressElementData>> map)
    {
        // Duplicates go before the sorting and the level filter. The first copy in the list
        // therefore decides the level, and if that copy has level 0 the picture is left out even
        // when a later copy has a higher one.
        var backgrounds = _backgroundCollection.GetAllBackgroundsPlus()
            .DistinctBy(static background => background.BackgroundIcon)
            .OrderBy(static background => background.RequiredLevel);
        foreach (var background in backgrounds.Where(static background => background.RequiredLevel > 0))
        {
            int key = background.RequiredLevel - 1;
            AddElementToDictionary(map, key, Entry(ProgressIconType.Background, key, background.Name, () => background.BackgroundIcon));
        }
    }

    /// <summary>One colour reward a level, holding the main colours of every colour that opens then.</summary>
    public void AddColors(Dictionary<int, List<ProgressElementData>> map)
    {
        foreach (var combo in _comboMaterialsInfoPlus._combos.Where(static combo => combo.level > 0))
        {
            int key = combo.level - 1;
            // The pattern hands back the list held by the entry already in the map, so adding to
            // it extends that entry. Colours of levels 3, 3 and 5 give key 2 with two colours and
            // key 4 with one; the text stays the name of the first.
            if (map.GetValueOrDefault(key)?.Find(static entry => entry.IconType == ProgressIconType.Color) is { Colors: { } colours })
            {
                colours.Add(combo.material.MainColor);
                continue;
            }

            // There is no sprite to show, so the function returns null and the reward is carried
            // by Colors.
            var entry = Entry(ProgressIconType.Color, key, combo.material.Name, static () => null);
            entry.Colors.Add(combo.material.MainColor);
            AddElementToDictionary(map, key, entry);
        }
    }

    public void AddBonusLevelsData(Dictionary<int, List<ProgressElementData>> map)
    {
        foreach (int day in ShopCustomization.Instance.ShopCollections.GetAllBonusLevels().Select(static pack => pack.RequirementDay).Where(static day => day > 0))
        {
            int key = day - 1;
            // The text is the day itself while the key is one less: day 7 is stored under key 6
            // with the text "7". Packs that share a day each add an entry.
            AddElementToDictionary(map, key, Entry(ProgressIconType.BonusLevel, key, day.ToString(CultureInfo.InvariantCulture), static () => null));
        }
    }

    /// <summary>The poses in the order they open. A pose of the rewards screen is never shown as passed.</summary>
    public void AddPoseData(Dictionary<int, List<ProgressElementData>> map, bool reward)
    {
        var poses = _poseCollection.GetAllPoses().Distinct().OrderBy(static pose => pose.requiredLevel);
        foreach (var pose in poses.Where(static pose => pose.requiredLevel > 0))
        {
            int key = pose.requiredLevel - 1;
            var entry = Entry(ProgressIconType.Pose, key, pose.id, () => pose.Icon);
            // This replaces the test from Entry, which would report true once the highest level
            // exceeds the key.
            if (reward)
                entry.IsPassed = static () => false;

            entry.Data = pose.stars;
            AddElementToDictionary(map, key, entry);
        }
    }

    /// <summary>
    /// Ranks use levelRequired directly as the key: a rank for level 4 lies under key 4, whereas a
    /// fabric for level 4 lies under key 3.
    /// </summary>
    public void AddRanks(Dictionary<int, List<ProgressElementData>> map)
    {
        foreach (var rank in _ranksSwitcher.configShopCollection.GetRanks().Where(static rank => rank.levelRequired > 0))
        {
            // The figure is kept apart from the name: in some languages a count such as "1,5K" holds a comma itself.
            var entry = Entry(ProgressIconType.Rank, rank.levelRequired, rank.name, () => rank.MiniRankSprite);
            entry.Subscribers = SaveData.Instance.FormatValue(rank.requiredSubs);
            AddElementToDictionary(map, rank.levelRequired, entry);
        }
    }

    /// <summary>
    /// The sprite and the passed state are functions, so they are worked out when asked for, not
    /// when the map is built. Key 4 counts as passed once MaxLevel is 5 or more. Each entry gets
    /// its own Colors list, which lets AddColors append without touching another entry.
    /// </summary>
    static ProgressElementData Entry(ProgressIconType type, int key, string text, Func<Sprite?> sprite) => new()
    {
        IconType = type,
        SpriteFunc = sprite,
        Text = text,
        IsPassed = () => key < SaveData.MaxLevel,
        Colors = [],
    };

    /// <summary>
    /// Runs the adders in the given order over one new map. A kind listed twice is run twice, which
    /// would repeat most kinds of entry.
    /// </summary>
    static Dictionary<int, List<ProgressElementData>> Walk(
        List<ProgressIconType> order, Func<ProgressIconType, Action<Dictionary<int, List<ProgressElementData>>>?> adderOf)
    {
        Dictionary<int, List<ProgressElementData>> map = [];
        foreach (var kind in order)
        {
            // The range check must come before the selector, because the last arm of RoadAdder
            // answers any other value with AddRanks. An unknown kind is logged and skipped, and
            // the walk goes on.
            if (kind is < ProgressIconType.Items or > ProgressIconType.Rank)
                Log.Error("Unknown progress type: " + kind);
            else
                adderOf(kind)?.Invoke(map);
        }

        return map;
    }

    /// <summary>
    /// Shared by fabrics and accessories, with one entry for each item and its icon path as the
    /// text. RequiredLevel 1 becomes key 0; items with level 0 or below are left out.
    /// </summary>
    void AddItems(Dictionary<int, List<ProgressElementData>> map, BraItem items, ProgressIconType type)
    {
        foreach (var item in items.ItemDataResources.Where(static item => item.RequiredLevel > 0))
        {
            int key = item.RequiredLevel - 1;
            AddElementToDictionary(map, key, Entry(type, key, item.iconPath, () => item.Icon));
        }
    }

    /// <summary>The road of the extended design stage.</summary>
    Action<Dictionary<int, List<ProgressElementData>>>? RoadAdder(ProgressIconType kind) => kind switch
    {
        ProgressIconType.Items => AddItemsData,
        ProgressIconType.Girl => AddGirlsData,
        ProgressIconType.Texture => AddTexturesData,
        ProgressIconType.Background => Flags.IsEnableBackgroundsPlus ? AddBackgroundsData : null,
        ProgressIconType.Color => AddColors,
        ProgressIconType.BonusLevel => AddBonusLevelsData,
        ProgressIconType.Pose => Flags.IsEnablePosePlus ? map => AddPoseData(map, reward: false) : null,
        ProgressIconType.Accessory => AddAccessoryData,
        _ => AddRanks,
    };

    /// <summary>The road of the first design stage, which has no extended sets.</summary>
    Action<Dictionary<int, List<ProgressElementData>>>? ClassicRoadAdder(ProgressIconType kind) => kind switch
    {
        ProgressIconType.Items => AddItemsData,
        ProgressIconType.Girl => AddGirlsData,
        ProgressIconType.BonusLevel => Flags.IsEnableBonusLevel ? AddBonusLevelsData : null,
        ProgressIconType.Rank => AddRanks,
        _ => null,
    };

    /// <summary>The rewards screen after a post shows the design stage's and the show's rewards.</summary>
    Action<Dictionary<int, List<ProgressElementData>>>? RewardAdder(ProgressIconType kind) => kind switch
    {
        ProgressIconType.Texture => AddTexturesData,
        ProgressIconType.Background => Flags.IsEnableBackgroundsPlus ? AddBackgroundsData : null,
        ProgressIconType.Color => AddColors,
        ProgressIconType.Pose => Flags.IsEnablePosePlus ? map => AddPoseData(map, reward: true) : null,
        ProgressIconType.Accessory => AddAccessoryData,
        _ => null,
    };
}
