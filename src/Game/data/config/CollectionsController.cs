namespace Data;

/// <summary>
/// The item lookup of the level in play, and the way to the pose, background, reward-index and star-colour configs.
/// </summary>
sealed class CollectionsController : Component
{
    internal required PoseCollection _poseAnimationData;
    internal required BackgroundCollection _backgroundCollection;
    internal required ItemTypeUIConfig _itemTypeConfig;
    internal required ItemResources _noSpaceIcon;
    internal required RewardIndexConfig _rewardIndexConfig;
    internal required StarColorsConfig _starColorsConfig;

    readonly Dictionary<ItemType, List<BraItemDataResources>> loadedIcons = [];
    List<BraItem>? collections;

    /// <summary>True once the items of the level in play are ready; the design tabs wait for it.</summary>
    public bool Initialised { get; private set; }

    public PoseAnimationData PoseAnimationData => _poseAnimationData.GetPoseAnimationData(SaveData.Instance.Level);
    public PoseAnimationData UnlimitedPoseAnimationData => _poseAnimationData.UnlimitedPoseAnimations;
    public PoseAnimationData PlusPoseAnimationData => _poseAnimationData.PlusAnimationData;
    public BackgroundCombo BackgroundCombo => _backgroundCollection.GetBackgroundComboData(SaveData.Instance.Level);
    public BackgroundCombo UnlimitedBackgroundCombo => _backgroundCollection.UnlimitedCombos;
    public BackgroundCombo BackgroundComboPlus => _backgroundCollection.PlusCombo;
    public RewardIndexConfig RewardIndexConfig => _rewardIndexConfig;
    public StarColorsConfig StarColorsConfig => _starColorsConfig;

    /// <summary>Shown in place of a photo that cannot be loaded.</summary>
    public Sprite? NoSpaceIcon => _noSpaceIcon.GetItem<Sprite>();

    /// <summary>Takes the items of a level's brassiere in place of the last; of two of one kind, the first counts.</summary>
    public void PreloadIconsCollection(IEnumerable<BraItem> items)
    {
        // A level can be built without a clear before it, as at start-up, and must not keep the kinds of the one before.
        loadedIcons.Clear();
        collections = [.. items];
        foreach (var item in collections)
        {
            if (item.ItemDataResources.Count == 0)
                Log.Warning($"No exist Icon references {item.ItemType}");
            else
                loadedIcons.TryAdd(item.ItemType, item.ItemDataResources);
        }

        Initialised = true;
    }

    /// <summary>Forgets the preloaded entries; <see cref="GetItem"/> answers for the last level until the next preload.</summary>
    public void Clear()
    {
        loadedIcons.Clear();
        Initialised = false;
    }

    public List<BraItemDataResources> GetPreloadedData(ItemType type)
    {
        if (loadedIcons.TryGetValue(type, out var entries))
            return entries;

        Log.Warning($"No exists element in collection, {type}");
        return [];
    }

    /// <summary>The assets of entry <paramref name="index"/> of a kind; null when the brassiere has no such kind.</summary>
    public List<T?>? GetItem<T>(ItemType type, int index) where T : Asset =>
        collections?.Find(item => item.ItemType == type)?.GetItem<T>(index);

    public Sprite? GetItemTypeIcon(ItemType type) => _itemTypeConfig.GetItemTypeIcon(type);

    public string? GetItemTypeName(ItemType type) => _itemTypeConfig.GetItemTypeName(type);

    public Sprite? GetRewardItemTypeIcon(TypeShopCollection type, TypeShopRarity rarity) =>
        _itemTypeConfig.GetRewardItemTypeIcon(type, rarity);

    public string? GetRewardItemTypeName(TypeShopCollection type) => _itemTypeConfig.GetRewardItemTypeName(type);
}
