namespace Data;

/// <summary>What a reward gives: an item, or a bonus level.</summary>
enum TypeContainerLevelReward
{
    Item = 0,
    BonusLevel = 1,
}

/// <summary>One reward of a shop pack: the element given and whether it stands for a bonus level.</summary>
sealed class ContainerLevelReward(Asset? element, TypeContainerLevelReward type)
{
    public Asset? Element = element;
    public TypeContainerLevelReward TypeContainerLevelReward = type;

    /// <summary>The element when it is a <typeparamref name="T"/>; otherwise null.</summary>
    public T? GetItem<T>() where T : class => Element as T;
}
