using Data;

namespace UI.ItemsReward;

/// <summary>One arrangement of reward cards, for one number of things: the cards sorted by rarity, dealt one after another.</summary>
sealed class ItemsCollection : Component
{
    internal required RewardItemConfig _itemConfig;

    /// <summary>The cards, in the order in which they are dealt.</summary>
    internal List<ItemReward> _items = [];

    /// <summary>The last card is in.</summary>
    public event Action? CompleteShowItems;

    public int ItemsCount => _items.Count;

    /// <summary>The arrangement for so many things; else, after an error, the last one when there are more things than arrangements.</summary>
    public static ItemsCollection? LoadCollection(IReadOnlyList<ItemsCollection> layouts, int count)
    {
        if (layouts.FirstOrDefault(layout => layout.ItemsCount == count) is { } exact)
            return exact;

        Log.Error("Wrong count of items");
        return count > layouts.Count ? layouts.LastOrDefault() : null;
    }

    /// <summary>Common things first; a card without a thing to show stays out of sight.</summary>
    public void Init(ContainerShopElement[] elements)
    {
        var sorted = elements.OrderBy(static container => container.Element?.ShopRarity ?? TypeShopRarity.Common).ToList();
        var width = _itemConfig.GetOutlineWidth(sorted.Count);
        for (int i = 0; i < _items.Count; i++)
        {
            _items[i].SceneObject.SetActive(i < sorted.Count);
            if (i >= sorted.Count)
                continue;

            _items[i].Init(sorted[i]);
            _items[i].SetOutlineWidth(width);
        }
    }

    public void SetItemsScale(Vector3 scale)
    {
        foreach (var item in _items)
            item.Transform.LocalScale = scale;
    }

    /// <summary>Sets the deal going after a wait, and each card blinking from then on; the blinks wait from now, with the cards.</summary>
    public void InitAnimationData(float delayBeforeShowItems, float timeBetweenAnimations)
    {
        foreach (var item in _items)
        {
            if (item.SceneObject.ActiveSelf)
                item.PlayBlink(delayBeforeShowItems);
        }

        StartRoutine(PopIn(delayBeforeShowItems, timeBetweenAnimations));
    }

    IEnumerable<Wait> PopIn(float delay, float between)
    {
        yield return Wait.Seconds(delay);
        foreach (var item in _items)
        {
            if (!item.SceneObject.ActiveSelf)
                continue;

            item.PlayShowAnimation();
            yield return Wait.Seconds(between);
        }

        CompleteShowItems?.Invoke();
    }
}
