namespace Data;

/// <summary>A reward pack: what the player is given after the level of its day. Packs of one day share an open state.</summary>
sealed class RequirementShopCollection
{
    /// <summary>The designer's label.</summary>
    internal string name = "";
    internal required ContainerShopElement[] elements;
    internal required int requirementDay;

    public int RequirementDay => requirementDay;
    public ContainerShopElement[] ElementCollections => elements;

    /// <summary>A pack of day 0 is open from the start, and is stored so when it is first asked about.</summary>
    public bool IsOpen
    {
        get
        {
            if (requirementDay == 0)
                IsOpen = true;

            return SaveData.Instance.LoadOpenRequirementShopCollection(requirementDay);
        }
        set => SaveData.Instance.SaveOpenRequirementShopCollection(requirementDay, value);
    }

    public bool IsBonusLevel => elements.Any(container => container.IsBonusLevel);

    /// <summary>A pack that gives a model, who was not given by an earlier pack.</summary>
    public bool IsModelCharacter => GetCharacter() is not null && !IsCharacterDuplicate();

    public ContainerShopElement[] ElementsClothesCollection =>
        [.. elements.Where(container => container.TypeShopCollection != TypeShopCollection.Models)];

    /// <summary>Whether the pack's model is given again: she lists several days, and this is not her first.</summary>
    public bool IsCharacterDuplicate() =>
        GetShopElementCharacter() is { RequirementDays.Length: >= 2 } model && requirementDay != model.RequirementDay;

    public ShopElementCollection? GetShopElementCharacter() => elements
        .FirstOrDefault(container => container.TypeShopCollection == TypeShopCollection.Models && !container.IsBonusLevel)?
        .Element;

    public CharacterConfig? GetCharacter() => GetShopElementCharacter()?.GetObject() as CharacterConfig;

    public int GetCharacterIndex() =>
        Math.Max(0, Array.FindIndex(elements, container => container.TypeShopCollection == TypeShopCollection.Models));

    /// <summary>Unlocks everything in the pack, as after a watched advert, and marks the pack open.</summary>
    public void OpenComplex()
    {
        foreach (var container in elements)
        {
            if (container.Element is not { } element)
                continue;

            element.IsOpenAds = true;
            if (container.TypeShopCollection == TypeShopCollection.Models && !IsCharacterDuplicate() &&
                element.GetObject() is CharacterConfig girl)
                girl.IsOpen = true;
        }

        IsOpen = true;
    }
}
