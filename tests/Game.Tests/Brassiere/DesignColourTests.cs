/*
 * Checks how colours spread from a pick to the brassiere and to the pieces worn with it. Whole
 * colours and part colours are raised as panel events, the dresser recolours the materials, and
 * the tests compare slots by number. The main-colour event is recorded as well, since other
 * listeners depend on hearing each change.
 */
using Data;
using Game;
using UI;

namespace Velmora.Game.Tests.Brassiere;

public sealed class DesignColourTests : BrassiereTest
{
    readonly List<Material> heard = [];

    /// <summary>
    /// Subscribed before any brassiere is made, so the list also catches what dressing and picking
    /// raise.
    /// </summary>
    public DesignColourTests() => BrassierePersonalization.OnChangeMainColors += heard.Add;

    [Fact]
    public void The_whole_colour_dyes_every_piece_and_a_part_colour_one_slot_of_each_and_both_are_heard()
    {
        MakeBrassiere();
        PersonalizationPanel.RaiseItemSelect(ItemType.Harness, Harness);
        PersonalizationPanel.RaiseItemSelect(ItemType.Accessories, [Bow]);
        // Emptied after the set-up picks, so that the counts below cover only the colour changes.
        heard.Clear();

        PersonalizationPanel.RaiseColorSelected(ItemType.Color, Colour(Teal));
        SceneObject[] pieces = [Dresser.CurrentBrassiere!.SceneObject, Dresser.ObjCorset!, Dresser.ObjHarness!, Dresser.Accessories[0]];
        Assert.All(pieces, piece => Assert.Equal((Teal.MainColor, Teal.ShadowColor), (Worn(piece)[0].Color, Worn(piece)[0].ShadowColor)));
        Assert.All(pieces, piece => Assert.Equal(Teal.SecondColors[0].MainColor, Worn(piece)[1].Color));
        // Teal has a single second colour and reaches slots 0 and 1. The harness's third slot
        // keeps the day's Lilac.
        Assert.Equal(Lilac.MainColor, Worn(Dresser.ObjHarness)[2].Color);

        // Part 2 exists on the brassiere and harness but not on the two-slot corset, whose last
        // slot keeps Teal's second colour.
        PersonalizationPlusPanel.RaiseColorSelected(2, Colour(Berry));
        Assert.Equal(Berry.MainColor, Worn(Dresser.CurrentBrassiere.SceneObject)[2].Color);
        Assert.Equal(Berry.MainColor, Worn(Dresser.ObjHarness)[2].Color);
        Assert.Equal(Teal.SecondColors[0].MainColor, Worn(Dresser.ObjCorset)[1].Color);

        // No piece has a slot 7, yet the pick is still announced. That makes three: Teal, then
        // Berry for part 2 and Berry for part 7.
        PersonalizationPlusPanel.RaiseColorSelected(7, Colour(Berry));
        Assert.Equal(3, heard.Count);
        Assert.All(heard, material => Assert.Same(Dresser.BrassiereMaterials[0], material));

        new SceneObject("Design stage").With(new MannequinModule(), out var stage).Spawn();
        // Completing the design stage announces the brassiere's main material once more, the
        // fourth time.
        stage.Complete();
        Assert.Equal(4, heard.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_corset_or_harness_shows_the_brassieres_colours_as_soon_as_it_is_picked(int version2)
    {
        Flags.EnablePersonalizationsVersion2 = version2;
        MakeBrassiere();
        PersonalizationPanel.RaiseItemSelect(ItemType.Corset, Corset);
        PersonalizationPanel.RaiseItemSelect(ItemType.Harness, Harness);

        // The whole colour dyes the main part; the part colours dye every slot.
        var brassiere = Worn(Dresser.CurrentBrassiere!.SceneObject);
        foreach (var piece in new[] { Dresser.ObjCorset, Dresser.ObjHarness })
        {
            var worn = Worn(piece);
            for (int slot = 0; slot < (version2 == 1 ? worn.Length : 1); slot++)
                Assert.Equal((brassiere[slot].Color, brassiere[slot].ShadowColor), (worn[slot].Color, worn[slot].ShadowColor));
        }
    }

    [Fact]
    public void A_one_slot_brassiere_counts_the_slots_of_its_pieces_and_its_part_colours_reach_only_what_exists()
    {
        // Replaced before the brassiere is made. Without a default corset the count starts from
        // the single slot of the brassiere itself.
        Levels.CurrentLevel = Day(corsetDefault: false, accessoriesDefault: true, brassiere: "Test/Narrow");
        MakeBrassiere();
        Assert.Equal(1, Dresser.CountMaterialsBrassiere());

        PersonalizationPanel.RaiseItemSelect(ItemType.Accessories, [Bow]);
        Assert.Equal(2, Dresser.CountMaterialsBrassiere());
        PersonalizationPanel.RaiseItemSelect(ItemType.Harness, Harness);
        // The count is the largest number of slots on any piece and not their sum: 1 alone, 2 with
        // the bow, 3 with the harness, although 1 + 2 + 3 is 6.
        Assert.Equal(3, Dresser.CountMaterialsBrassiere());

        (SelectedColors.Colors[0], SelectedColors.Colors[1], SelectedColors.Colors[2]) = (Colour(Teal), Colour(Lilac), Colour(Berry));
        // Three colours are saved while the brassiere has one slot. The surplus must be passed
        // over without a logged error.
        Dresser.SetAllSavedColorsOrDefault(-1);
        Assert.Equal(Teal.MainColor, Worn(Dresser.CurrentBrassiere!.SceneObject).Single().Color);
        Assert.Equal(Teal.MainColor, Worn(Dresser.ObjHarness)[0].Color);
        Assert.Empty(Game.TakeErrors());
    }
}
