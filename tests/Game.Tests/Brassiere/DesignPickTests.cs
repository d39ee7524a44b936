/*
 * Follows a design from the new brassiere through picks and resets of fabric, corset, harness and
 * accessories. Most tests raise the panels' events, as a player's choice would, and then inspect
 * the pieces that the dresser holds; a few call the dresser directly. Material names serve as a
 * trail, because each copy puts another "Material" in front of the name it was copied from. Where
 * a replaced piece must be gone, the test steps a frame before it looks.
 */
using Data;
using Game;
using UI;

namespace Velmora.Game.Tests.Brassiere;

public sealed class DesignPickTests : BrassiereTest
{
    [Fact]
    public void A_new_brassiere_wears_copies_of_its_fabric_in_the_days_first_colour_with_its_default_corset_and_its_points()
    {
        var brassiere = MakeBrassiere();

        var worn = Worn(brassiere.SceneObject);
        Assert.Equal(["Material Satin Main", "Material Satin Trim", "Material Satin Strap"], worn.Select(static m => m.Name));
        Assert.Equal(Dresser.BrassiereMaterials, worn);
        Assert.All(worn, material => Assert.NotSame(World.Resources.Load<Material>("Test/Fabrics/Satin/Main"), material));
        // The day lists its paints as Lilac, Teal, Berry, and the slots take them from the end.
        Assert.Equal([Berry.MainColor, Teal.MainColor, Lilac.MainColor], worn.Select(static m => m.Color));

        var corset = Dresser.ObjCorset!;
        // The default corset is made with the brassiere but starts inactive.
        Assert.False(corset.ActiveSelf);
        // The doubled prefix shows that the corset copies the brassiere's own copies and not the
        // fabric. With two slots it takes only the first two.
        Assert.Equal(["Material Material Satin Main", "Material Material Satin Trim"], Worn(corset).Select(static m => m.Name));
        Assert.Null(Dresser.ObjHarness);

        Assert.Equal(Chest, Points.GetPositions(Placement.SingleCenter)!.Single().Parent!.Name);
        Assert.Equal([Left, Right], Points.GetPositions(Placement.DoubleNipple)!.Select(static point => point.Parent!.Name));
        // The spine's bone does not exist, so the placement is known but has no points: an empty
        // result, not null.
        Assert.Empty(Points.GetPositions(Placement.SingleSpine)!);
        Assert.Equal([0, 1, 2], SelectedColors.Colors.Keys.Order());
    }

    /// <summary>
    /// With the flag at 0 the whole colour wins, even though part colours are saved. With it at 1
    /// the saved parts are used, and when none are saved the fabric keeps its own grey.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Berry", "Berry")]
    [InlineData(1, true, "Teal", "Lilac")]
    [InlineData(1, false, "Lace", "Lace")]
    public void A_fabric_pick_ends_in_the_whole_colour_or_in_the_part_colours_or_in_the_fabrics_own(
        int version2, bool partsChosen, string main, string trim)
    {
        Flags.EnablePersonalizationsVersion2 = version2;
        MakeBrassiere();
        // Making the brassiere has already saved a colour for slots 0 to 2. Without this the case
        // with no chosen parts could not arise.
        SelectedColors.Clear();
        if (partsChosen)
            (SelectedColors.Colors[0], SelectedColors.Colors[1]) = (Colour(Teal), Colour(Lilac));

        PersonalizationPlusPanel.RaiseItemSelect(ItemType.Material, FabricAssets("Lace"));

        var worn = Worn(Dresser.CurrentBrassiere!.SceneObject);
        Assert.Equal("Material Lace Main", worn[0].Name);
        Assert.Equal(Expected(main, 0), worn[0].Color);
        Assert.Equal(Expected(trim, 1), worn[1].Color);
        // The corset was there before the fabric pick and has to follow the new main colour.
        Assert.Equal(worn[0].Color, Worn(Dresser.ObjCorset).First().Color);

        static Color Expected(string name, int slot) => name switch
        {
            "Berry" => slot == 0 ? Berry.MainColor : Berry.SecondColors[0].MainColor,
            "Teal" => Teal.MainColor,
            "Lilac" => Lilac.MainColor,
            _ => Color.Hex(0x808080),
        };
    }

    [Fact]
    public void A_corset_pick_replaces_the_last_on_the_brassiere_and_one_without_a_template_changes_nothing()
    {
        MakeBrassiere();
        var first = Dresser.ObjCorset!;
        // Taken before the next pick, since the first corset's materials can no longer be reached
        // through the dresser afterwards.
        var firstMaterials = Worn(first);

        PersonalizationPanel.RaiseItemSelect(ItemType.Corset, Corset);
        var second = Dresser.ObjCorset!;
        Assert.Same(Dresser.CurrentBrassiere, second.Transform.Parent);
        Assert.Equal(Vector3.Zero, second.Transform.LocalPosition);
        Game.Step();
        Assert.All(firstMaterials, static material => Assert.False(material.Exists()));

        // A null entry and an empty list both mean a pick without a template. The corset in place
        // must survive, and no harness may appear.
        PersonalizationPanel.RaiseItemSelect(ItemType.Corset, [null]);
        PersonalizationPanel.RaiseItemSelect(ItemType.Harness, []);
        Game.Step();
        Assert.Same(second, Dresser.ObjCorset);
        Assert.True(second.Exists());
        Assert.Null(Dresser.ObjHarness);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Resetting_the_corset_attaches_the_default_or_nothing(bool hasDefault, bool attached)
    {
        Levels.CurrentLevel = Day(corsetDefault: hasDefault, accessoriesDefault: true);
        MakeBrassiere();
        PersonalizationPanel.RaiseItemSelect(ItemType.Corset, Corset);
        // Held so that the test can tell the picked corset from a default one, which comes from
        // the same template and has the same name.
        var picked = Dresser.ObjCorset;

        PersonalizationPanel.RaiseClearItem(ItemType.Corset);
        Game.Step();

        Assert.False(picked.Exists());
        Assert.Equal(attached, Dresser.ObjCorset is not null);
        // Counting by name in the whole tree also catches an old corset left hanging beside the
        // new one.
        Assert.Equal(attached ? 1 : 0, Dresser.CurrentBrassiere!.SceneObject.Tree().Count(static node => node.Name == "Corset"));
    }

    /// <summary>
    /// The pearls occupy two points, hence two pieces. A default clears them to 0, and without one
    /// the reset leaves both where they are.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void Resetting_the_accessories_clears_them_only_where_the_kind_has_a_default(bool hasDefault, int left)
    {
        Levels.CurrentLevel = Day(corsetDefault: true, accessoriesDefault: hasDefault);
        MakeBrassiere();
        PersonalizationPanel.RaiseItemSelect(ItemType.Accessories, [Pearls]);

        PersonalizationPanel.RaiseClearItem(ItemType.Accessories);

        Assert.Equal(left, Dresser.Accessories.Count);
    }

    [Fact]
    public void An_accessory_hangs_on_each_point_of_its_placement_with_its_fabric_slot_following_the_brassiere()
    {
        MakeBrassiere();

        PersonalizationPanel.RaiseItemSelect(ItemType.Accessories, [Bow, Pearls, Sparkles]);

        // Pieces are listed in the order of the pick, with one entry for each point: one bow, two
        // pearls and one effect.
        Assert.Equal(["Bow", "Pearls", "Pearls", "Sparkles"], Dresser.Accessories.Select(static a => a.Name));
        Assert.Equal([Chest, Left, Right, "Effects"], Dresser.Accessories.Select(static a => a.Transform.Parent!.Name));
        Assert.Same(EffectPoint, Dresser.Accessories[3].Transform.Parent);
        var bow = Worn(Dresser.Accessories[0]);
        // The first slot traces back to the satin through three copies, while the second is a copy
        // of the bow's own material. Both are dyed with the brassiere's colour for their slot.
        Assert.Equal(["Material Material Material Satin Main", "Material Bow 1"], bow.Select(static m => m.Name));
        Assert.Equal((Berry.MainColor, Teal.MainColor), (bow[0].Color, bow[1].Color));
        Assert.Equal("Pearls 0", Worn(Dresser.Accessories[1])[0].Name);

        PersonalizationPanel.RaiseItemSelect(ItemType.Material, FabricAssets("Lace"));
        // A new fabric must also reach the flagged slot of an accessory that is already worn.
        Assert.Equal("Material Material Lace Main", Worn(Dresser.Accessories[0])[0].Name);
    }

    [Fact]
    public void An_accessory_without_points_or_an_empty_pick_places_nothing_and_a_wrong_kind_is_refused()
    {
        MakeBrassiere();
        PersonalizationPanel.RaiseItemSelect(ItemType.Accessories, [Bow]);

        var tail = new AccessoryItem("Tail") { _template = new("Test/Bow"), _placement = Placement.SingleSpine };
        Dresser.Personalization(ItemType.Accessories, [tail]);
        // The bow picked before is gone too: a new pick clears the old accessories even if it can
        // place nothing itself.
        Assert.Empty(Dresser.Accessories);

        Dresser.Personalization(ItemType.Accessories, [Bow]);
        Dresser.Personalization(ItemType.Accessories, []);
        Assert.Empty(Dresser.Accessories);

        // A colour is not a kind of piece, so both entry points refuse it and name the offending
        // parameter.
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => Dresser.Personalization(ItemType.Color, [])).ParamName);
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => Dresser.Clear(ItemType.Color)).ParamName);
    }

    [Fact]
    public void Enabled_again_it_still_hears_each_pick_once()
    {
        MakeBrassiere();
        // Switching off and on must leave one subscription. A second one would make the dresser
        // handle the pick twice, and the count below would be 2.
        Dresser.Enabled = false;
        Dresser.Enabled = true;
        int heard = 0;
        BrassierePersonalization.OnChangeMainColors += _ => heard++;

        PersonalizationPanel.RaiseColorSelected(ItemType.Color, Colour(Teal));

        Assert.Equal(1, heard);
    }

    [Fact]
    public void Picks_make_no_more_than_the_pieces_that_they_show()
    {
        MakeBrassiere();
        PersonalizationPanel.RaiseItemSelect(ItemType.Accessories, [Bow, Pearls]);
        PersonalizationPanel.RaiseItemSelect(ItemType.Harness, Harness);
        // Loads the lace originals before counting, so that their first load inside the loop is
        // not taken for growth.
        _ = FabricAssets("Lace");
        Game.Step();
        SewnAhead();
        int materials = Asset.CountLive<Material>(), meshes = Asset.CountLive<Mesh>(), objects = Objects;

        // Fabrics alternate, and the tenth pick, index 9, is satin, so the loop ends on the fabric
        // it began with. The part index runs through slots 0 to 2.
        for (int pick = 0; pick < 10; pick++)
        {
            PersonalizationPanel.RaiseItemSelect(ItemType.Material, FabricAssets(pick % 2 == 0 ? "Lace" : "Satin"));
            PersonalizationPlusPanel.RaiseColorSelected(pick % 3, Colour(Teal));
            PersonalizationPanel.RaiseColorSelected(ItemType.Color, Colour(Lilac));
            PersonalizationPanel.RaiseItemSelect(ItemType.Harness, Harness);
            PersonalizationPanel.RaiseItemSelect(ItemType.Accessories, [Bow, Pearls]);
            // Lets a frame pass after each round, so that replaced pieces can go before the counts
            // are compared.
            Game.Step();
        }

        // Equal counts show that each replaced copy and piece was disposed of, whatever the number
        // of picks.
        Assert.Equal((materials, meshes, objects), (Asset.CountLive<Material>(), Asset.CountLive<Mesh>(), Objects));
    }

    /// <summary>Waits for the brassieres that the game sews ahead, which would otherwise appear among the counts.</summary>
    static void SewnAhead() => Velmora.Art.Brassieres.BrassiereArt.Sewing.Wait(TestContext.Current.CancellationToken);
}
