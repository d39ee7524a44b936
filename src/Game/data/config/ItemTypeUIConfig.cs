namespace Data;

/// <summary>The names and icons of the design item kinds and of the shop's reward kinds.</summary>
sealed class ItemTypeUIConfig(string name = "") : Config(name)
{
    internal List<ItemTypeIconsConfig> _itemTypeConfigs = [];
    internal List<RewardItemConfig> _rewardItemConfigs = [];

    public string? GetItemTypeName(ItemType type) => Kind(type)?.name;

    public Sprite? GetItemTypeIcon(ItemType type) => Kind(type)?.sprite.GetItem<Sprite>();

    public Sprite? GetRewardItemTypeIcon(TypeShopCollection type, TypeShopRarity rarity) =>
        _rewardItemConfigs.Find(reward => reward.itemType == type && reward.rarity == rarity)?.sprite.GetItem<Sprite>();

    /// <summary>The first row of the section, whatever its rarity.</summary>
    public string? GetRewardItemTypeName(TypeShopCollection type) =>
        _rewardItemConfigs.Find(reward => reward.itemType == type)?.name;

    ItemTypeIconsConfig? Kind(ItemType type) => _itemTypeConfigs.Find(kind => kind.itemType == type);

    /// <summary>The name and icon of a design item kind.</summary>
    internal sealed record ItemTypeIconsConfig(string name, ItemType itemType, ItemResources sprite);

    /// <summary>The name and icon of a shop section's reward, by rarity.</summary>
    internal sealed record RewardItemConfig(
        string name, TypeShopCollection itemType, TypeShopRarity rarity, ItemResources sprite);
}
