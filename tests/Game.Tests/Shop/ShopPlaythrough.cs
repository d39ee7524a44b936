using Character;
using Data;
using Game;
using UI;
using UI.ShopCustomizationAdditional;
using Velmora.Playtest;
using static Data.TypeShopCollection;

namespace Velmora.Game.Tests.Shop;

/// <summary>The real game on a saved day, opened at the shop from the menu, with what the model on its podium wears.</summary>
public abstract class ShopPlaythrough : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmora-shop-").FullName;
    Playthrough? game;

    /// <summary>A settings profile of the publisher's stand-in; none for the settings that ship.</summary>
    private protected string? Settings { get; set; }

    private protected Playthrough Game => game ??= Started();

    private protected static ShopCustomizationPanel Panel =>
        (ShopCustomizationPanel)Preloader.UiManager.FindInitialisedUiPanel(GameScenes.ShopCustomization)!;

    private protected static ShopCustomizationCollection Grid => Panel._collection;

    private protected static CharacterInfo Girl => CharactersManager.Instance!.CurrentCharacter!;

    /// <summary>Writes the saved game that the next start reads: the day reached, and the rate-us answered so that marks may show.</summary>
    private protected void Seed(int day, string name = "Anna")
    {
        string preferences = $$"""
            { "ints": {"LEVEL":{{day}},"MAX_LEVEL":{{day}},"RATEUS":1,"Tutorial":1}, "floats": {}, "strings": {"SUBSCRIBER":"3000","NAME":"{{name}}"} }
            """;
        File.WriteAllText(Path.Combine(folder, "preferences.json"), preferences);
    }

    /// <summary>Quits the game as a player would, so that the next start finds what she left.</summary>
    private protected void Restart()
    {
        game?.Dispose();
        game = null;
    }

    private protected void OpenShop()
    {
        Game.Tap("Shop");
        Game.Wait(GameScenes.ShopCustomization);
        CloseInterstitial();
    }

    /// <summary>Opening the shop or a section may be followed by an interstitial, which the player closes.</summary>
    private protected void CloseInterstitial()
    {
        Game.Run(0.5f);
        if (Game.Targets().Exists(static target => target.Name == "CloseAdvert"))
        {
            Game.Tap("CloseAdvert");
            Game.Wait(GameScenes.ShopCustomization);
        }
    }

    private protected void Tap(Component control)
    {
        Game.Tap(Vector2.Round(World.Display.ToWindow(control.UiRect.ScreenBounds.Centre)));
        Game.Step(2);
    }

    private protected static IEnumerable<ItemCollectionButton> Cells =>
        Grid._itemCollection.CollectionButtons.Cast<ItemCollectionButton>().Where(static cell => cell.SceneObject.ActiveSelf);

    /// <summary>The element that a cell of the current page stands for, or none for the discard cell.</summary>
    private protected static ShopElementCollection? ElementOf(ItemCollectionButton cell)
    {
        int slot = Grid._pagination.CurrentPage * Grid._itemsOnPage + cell.Transform.SiblingIndex;
        bool discard = ShopCustomization.Instance.GetShopCollection(Grid.ActiveType)!.IsHaveDefaultSpaceElement;
        return discard && slot == 0 ? null : Grid.ActiveElements[discard ? slot - 1 : slot];
    }

    /// <summary>That she wears this element of the section and no other, or none of them; and that it is the saved choice.</summary>
    private protected static void AssertWears(TypeShopCollection type, ShopElementCollection? element)
    {
        var all = ShopCustomization.Instance.GetShopCollection(type)!.ShopElementsOneSectionCollections;
        var pieces = Girl.SceneObject.AllInTree<Drawable>().ToList();
        var worn = pieces.Select(static piece => piece.Mesh).ToHashSet();

        // An accessory's root bears its name, with its pieces under it or under a pivot of their own.
        var names = pieces.SelectMany(static piece => new[] { piece.Transform.Parent?.Name, piece.Transform.Parent?.Parent?.Name }).OfType<string>().ToHashSet();
        foreach (var other in all)
            Assert.True(other == element == Wears(type, other, worn, names), $"{type}: wearing {other.Name} is not {other == element}.");

        int saved = CharactersManager.Instance!.CharacterCustomization.GetIndexSaveElements(type);
        Assert.Equal(element is null ? -1 : Array.IndexOf(all, element), saved);
    }

    public void Dispose()
    {
        game?.Dispose();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>A model by her config; a garment or hair by its mesh, which every copy of it shares; an accessory by its root's name.</summary>
    static bool Wears(TypeShopCollection type, ShopElementCollection element, HashSet<Mesh?> worn, HashSet<string> names) => element.GetObject() switch
    {
        CharacterConfig model => Girl.UseConfig == model,
        HairConfig hair => worn.Contains(MeshOf(hair.Hair)),
        ClothesUpConfig top => worn.Contains(MeshOf(top.ClothesUp)),
        ClothesDownConfig bottom => worn.Contains(MeshOf(bottom.ClothesDown)),
        _ => type is not (Models or Hair or Upper_Clothes or Button_Clothes) && names.Contains(element.Name),
    };

    static Mesh MeshOf(Template? template) => template!.Prototype.FindInTree<Drawable>()!.Mesh!;

    Playthrough Started()
    {
        var started = new Playthrough(new PlaySettings
        {
            DataDir = folder,
            RemoteConfig = Settings is null ? null : Path.Combine(AppContext.BaseDirectory, "Settings", Settings),
        });
        started.Wait(GameScenes.Menu);
        return started;
    }
}
