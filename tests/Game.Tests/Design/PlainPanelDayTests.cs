/*
 * Plays days through PersonalizationPanel and compares three things: what its static events
 * report, what the form wears, and what the model's copy wears at the show. Each test calls Start
 * with a settings file, which launches a game on the shared save folder and plays to the panel.
 * Taps mostly go through TapOn, which clears away an advert before the next step. Since the folder
 * outlives a single game, a test can also restart on the same save.
 */
using Data;
using Game;
using UI;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Design;

/// <summary>
/// Whole days through the first version of the design panel, under the two remote settings that choose it, from a
/// save that has reached the sixth day, played with the pointer.
/// </summary>
public sealed class PlainPanelDayTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmora-plain-").FullName;
    readonly List<(ItemType Type, List<Asset?> Assets)> picks = [];
    readonly List<ColorsInfo> colours = [];
    Playthrough? game;

    public PlainPanelDayTests()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"),
            """{ "ints": { "LEVEL": 6, "MAX_LEVEL": 6, "RATEUS": 1 }, "floats": {}, "strings": {} }""");
        // These events are static and not tied to one game, so the handlers go on listening across
        // a restart and are taken off in Dispose.
        PersonalizationPanel.ItemSelect += OnItemSelect;
        PersonalizationPanel.ColorSelected += OnColorSelected;
    }

    static BrassierePersonalization Form => GameManager.Instance.BrassierePersonalization;

    /// <summary>
    /// Valid only after Start; the constructor writes the save but launches nothing.
    /// </summary>
    Playthrough Game => game!;

    [Theory]
    [InlineData("classic.json")]
    [InlineData("classic-adverts.json")]
    public void A_pick_of_each_kind_shows_on_the_form_at_once_and_the_model_wears_exactly_that_at_the_show(string settings)
    {
        Start(settings);
        int day = SaveData.Instance.StoredLevel;

        TapOn("Cell-2");
        var fabric = Assert.IsType<Material>(picks[^1].Assets[0]);
        // The texture is compared rather than the material, as the colour is checked on the worn
        // material separately.
        Assert.Same(fabric.MainTexture, Worn(Form.CurrentBrassiere!)[0].MainTexture);

        TapOn("Colour-2");
        Assert.Equal(colours[^1].MainColor, Worn(Form.CurrentBrassiere!)[0].Color);

        TapOn("Next");
        var corsetBefore = Form.ObjCorset;
        TapOn("Cell-2");
        Assert.Equal(ItemType.Corset, picks[^1].Type);
        Assert.NotSame(corsetBefore, Form.ObjCorset);
        // The new corset must take on the fabric chosen two steps earlier, not come in one of its
        // own.
        Assert.Same(fabric.MainTexture, Worn(Form.ObjCorset!.Transform)[0].MainTexture);

        TapOn("Next");
        TapOn("Cell-2");
        Assert.Equal(ItemType.Harness, picks[^1].Type);
        Assert.NotNull(Form.ObjHarness);

        TapOn("Next");
        TapOn("Cell-2");
        Assert.Equal(ItemType.Accessories, picks[^1].Type);
        Assert.NotEmpty(Form.Accessories);

        // Taken before leaving the panel, as a record of plain values to hold against the model's
        // copy later.
        var onForm = Look(Form.CurrentBrassiere!, Form.Accessories.Select(static piece => piece.Name));
        Assert.Equal(3, onForm.Pieces.Length);
        Game.Tap("Next");
        Game.PlayTo(GameScenes.Show);

        // The copy keeps its accessories as children of attachment points, while the form lists
        // the pieces themselves, so one more level is unwrapped here.
        var worn = Look(Form.CloneBrassiere!, Form.CloneAccessories.SelectMany(static point => point.Children).Select(static piece => piece.Name));
        Assert.Equal(onForm, worn);
        Assert.All(worn.Fabrics, texture => Assert.Same(fabric.MainTexture, texture));
        Assert.All(worn.Colours, colour => Assert.Equal(colours[^1].MainColor, colour));

        Game.Days(1);
        Assert.Equal(day + 1, SaveData.Instance.StoredLevel);
    }

    [Fact]
    public void A_rewarded_corset_left_early_gives_nothing_and_one_watched_stays_granted_after_a_restart()
    {
        Start("classic-adverts.json");

        // Opening the panel asks for no advert; switching its stage may.
        Game.Run(1);
        Assert.DoesNotContain(Game.Targets(), static target => target.Name == "CloseAdvert");
        TapOn("Next");
        var corsets = Preloader.CollectionsController.GetPreloadedData(ItemType.Corset);
        // Cells are named from 1 and the list counts from 0, so this entry is the one behind
        // "Cell-3".
        string path = corsets[2].iconPath;
        int level = SaveData.Instance.Level;
        Assert.True(corsets[2].IsReward);

        // A plain Tap, because TapOn would close the advert itself. Here it is closed after 0.5,
        // too early to earn the corset.
        Game.Tap("Cell-3");
        Game.Run(0.5f);
        Game.Tap("CloseAdvert");
        Game.Wait(GameScenes.Personalization);
        Assert.DoesNotContain(picks, static pick => pick.Type == ItemType.Corset);
        Assert.False(SaveData.IsItemBought(path, level));

        Game.Tap("Cell-3");
        // Long enough for the advert to earn its reward; Settle then closes it if it is still up.
        Game.Run(4);
        Settle();
        Assert.Equal(ItemType.Corset, picks[^1].Type);
        Assert.True(SaveData.IsItemBought(path, level));

        // The first game is shut down before the second opens the same folder. Clearing the picks
        // makes sure that the last one checked below comes from the new game.
        game!.Dispose();
        picks.Clear();
        Start("classic-adverts.json");
        TapOn("Next");
        Assert.True(SaveData.IsItemBought(path, level));
        // If the corset were locked again, TapOn would cut its advert short and no pick would
        // arrive, so the pick shows that the grant held.
        TapOn("Cell-3");
        Assert.Equal(ItemType.Corset, picks[^1].Type);
    }

    /// <summary>What a brassiere wears, piece by piece: the fabric and colour of each piece's main slot, and its accessories.</summary>
    sealed record Outfit(string[] Pieces, Texture?[] Fabrics, Color[] Colours, string Accessories)
    {
        /// <summary>
        /// A record compares array members by reference, so without this two outfits with the same
        /// contents would never be equal.
        /// </summary>
        public bool Equals(Outfit? other) =>
            other is not null && Pieces.SequenceEqual(other.Pieces) && Fabrics.SequenceEqual(other.Fabrics)
            && Colours.SequenceEqual(other.Colours) && Accessories == other.Accessories;

        /// <summary>
        /// Equal outfits have equal accessories, so the hash agrees with Equals; outfits that
        /// differ only in fabric or colour merely share a hash.
        /// </summary>
        public override int GetHashCode() => Accessories.GetHashCode(StringComparison.Ordinal);
    }

    /// <summary>
    /// Accessory names are sorted, so the order of attaching does not matter. The pieces keep their
    /// order in the tree, which must therefore be the same on the form and on the model.
    /// </summary>
    static Outfit Look(Transform brassiere, IEnumerable<string> accessories)
    {
        var skins = brassiere.SceneObject.AllInTree<SkinnedMesh>().ToArray();
        return new(
            [.. skins.Select(static skin => skin.SceneObject.Name)],
            [.. skins.Select(static skin => skin.SharedMaterials[0].MainTexture)],
            [.. skins.Select(static skin => skin.SharedMaterials[0].Color)],
            string.Join(", ", accessories.Order(StringComparer.Ordinal)));
    }

    /// <summary>
    /// Takes the first skinned mesh found under the piece; callers read slot 0, its main material.
    /// </summary>
    static IReadOnlyList<Material> Worn(Transform piece) => piece.SceneObject.FindInTree<SkinnedMesh>()!.SharedMaterials;

    void Start(string settings)
    {
        game = new Playthrough(new PlaySettings
        {
            DataDir = folder,
            RemoteConfig = Path.Combine(AppContext.BaseDirectory, "Settings", settings),
        });
        Game.Wait(GameScenes.Menu);
        Game.PlayTo(GameScenes.Personalization);
    }

    /// <summary>Taps, then closes the advert that a switch or a pick may bring up, back to the design panel.</summary>
    void TapOn(string target)
    {
        Game.Tap(target);
        Settle();
    }

    void Settle()
    {
        // An advert needs a moment to appear, so the check waits briefly first. Without one the
        // method just returns.
        Game.Run(0.3f);
        if (Game.Targets().Exists(static target => target.Name == "CloseAdvert"))
        {
            Game.Tap("CloseAdvert");
            Game.Wait(GameScenes.Personalization);
        }
    }

    void OnItemSelect(ItemType type, List<Asset?> assets) => picks.Add((type, assets));

    void OnColorSelected(ItemType type, ColorsInfo colour) => colours.Add(colour);

    public void Dispose()
    {
        PersonalizationPanel.ItemSelect -= OnItemSelect;
        PersonalizationPanel.ColorSelected -= OnColorSelected;
        // The game is closed before its folder is deleted, and is null if a test failed before
        // Start made one.
        game?.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
