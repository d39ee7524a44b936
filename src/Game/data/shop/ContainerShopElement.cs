namespace Data;

/// <summary>One reward of a pack together with the shop section that its element belongs to.</summary>
sealed class ContainerShopElement(ContainerLevelReward reward, TypeShopCollection section)
{
    public ContainerLevelReward ContainerLevelReward = reward;
    public TypeShopCollection TypeShopCollection = section;

    /// <summary>A model's reward, which needs no section.</summary>
    public ContainerShopElement(ContainerLevelReward reward) : this(reward, TypeShopCollection.Models) { }

    /// <summary>The element given, or null when the reward holds none.</summary>
    public ShopElementCollection? Element => ContainerLevelReward.GetItem<ShopElementCollection>();

    public bool IsBonusLevel => ContainerLevelReward.TypeContainerLevelReward == TypeContainerLevelReward.BonusLevel;
}
