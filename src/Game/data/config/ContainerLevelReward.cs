namespace Data;

/// <summary>One reward of a shop pack: an element, and whether it stands for an item or a bonus level.</summary>
sealed class ContainerLevelReward(Entity element, TypeContainerLevelReward type)
{
    public Entity Element { get; } = element;
    public TypeContainerLevelReward TypeContainerLevelReward { get; } = type;

    public T? GetItem<T>() where T : class => Element as T;
}

/// <summary>What a pack's reward stands for.</summary>
enum TypeContainerLevelReward
{
    Item = 0,
    BonusLevel = 1,
}
