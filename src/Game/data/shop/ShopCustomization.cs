using System.Diagnostics.CodeAnalysis;

namespace Data;

/// <summary>The scene's way to the shop's catalogue.</summary>
sealed partial class ShopCustomization : Component
{
    /// <summary>Set when the component wakes, which is before the game controller starts.</summary>
    [AllowNull]
    public static ShopCustomization Instance;

    internal required ShopCollections shopCollections;

    public ShopCollections ShopCollections => shopCollections;
    public ShopCollections switcherShopCollections => shopCollections;

    protected override void OnWake() => Instance = this;

    /// <summary>Called once, by the game controller's start.</summary>
    public void Init() => shopCollections.Init();

    public ShopCollection? GetShopCollection(TypeShopCollection type) => shopCollections.GetShopCollection(type);

    public ShopElementCollection[]? GetOnlyGirlCharacters() => shopCollections.GetOnlyGirlCharacters();

    public RequirementShopCollection? GetLastRequirementShopElements() => shopCollections.GetLastRequirementShopElements();

    public bool IsCurrentBonusLevel => shopCollections.IsCurrentBonusLevel;

    public ShopElementCollection[]? GetSortOnlyGirlCharacters() => shopCollections.GetSortOnlyGirlCharacters();

    public TypeShopCollection[] GetClosedTypesShopCollection() => shopCollections.GetClosedTypesShopCollection();

    /// <summary>The model at an index of the authored list, which must be within it.</summary>
    public ShopElementCollection GetSelectGirlCharacter(int index) => Models[index];

    /// <summary>Where the model who wears a config stands among all models; 0, the first, when none does.</summary>
    public int FindIndexCharacter(CharacterConfig config) => IndexOfLast(element => element.GetObject() == config);

    public int FindIndexSelectAndOpenCharacter(CharacterConfig config)
    {
        int index = IndexOfLast(element => element.GetObject() == config && element.IsOpenCharacter, -1);
        if (index >= 0)
            return index;

        Log.Warning("item null");
        return 0;
    }

    /// <summary>Would let the customised model's picture be taken first; there is none to take, so it only calls back.</summary>
    public void TakeScreenshotCustomization(Action? onComplete, int offset) => onComplete?.Invoke();

    ShopElementCollection[] Models => GetOnlyGirlCharacters() ?? [];

    int IndexOfLast(Func<ShopElementCollection, bool> match, int none = 0) =>
        Models.LastOrDefault(match) is { } element ? Array.IndexOf(Models, element) : none;
}
