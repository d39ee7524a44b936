/*
 * Plays the design panel with real taps and listens to its static events, and also sets stages up
 * directly through ItemsManager.Init to check what a remembered choice does. DesignStage has
 * already replayed the day and waited for the panel before a test body starts. Taps go by object
 * name, where the first of a kind has no number, so "Cell-2" is the second cell and "Colour-2" is
 * colours[1].
 */
using Data;
using UI;
using UI.PersonalizationPanelAdditional;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Design;

/// <summary>The design panel of the real game, reached by replaying the first day and played with the pointer.</summary>
public sealed class DesignPanelPlaythroughTests : IDisposable
{
    readonly DesignStage stage = new(day: 1, GameScenes.PersonalizationPlus);
    readonly List<string> heard = [];

    public DesignPanelPlaythroughTests()
    {
        // The stage field is initialised before this body runs, so whatever the panel raised while
        // opening is not in the list.
        PersonalizationPlusPanel.ItemSelect += (type, _) => heard.Add($"item {type}");
        PersonalizationPlusPanel.ClearItem += type => heard.Add($"clear {type}");
        PersonalizationPlusPanel.ColorSelected += (part, colour) => heard.Add($"colour {part} {colour.Name}");
        PersonalizationPlusPanel.OnNextStageClick += () => heard.Add("done");
    }

    static ItemsManager Items => World.Scenes.Find(GameScenes.PersonalizationPlus)!.Roots.Select(static root => root.FindInTree<ItemsManager>()).First(static found => found is not null)!;

    [Fact]
    public void Each_pick_is_heard_once_and_the_last_stage_s_arrow_ends_the_design()
    {
        // The stages run fabric, corset, harness, accessories, colours. The corset is picked and
        // then cleared with "None", and both are heard; moving between stages adds nothing to the
        // list.
        game.Tap("Cell-2");
        game.Tap("Next");
        game.Tap("Cell");
        game.Tap("None");
        game.Tap("Next");
        game.Tap("Cell-2");
        game.Tap("Next");
        game.Tap("Cell-3");
        game.Tap("Next");
        // Part 0 is the one selected when the colour stage opens; "Trim" and "Straps" then select
        // parts 1 and 2.
        game.Tap("Colour-2");
        game.Tap("Trim");
        game.Tap("Colour");
        game.Tap("Straps");
        game.Tap("Colour-3");
        var colours = ColorItemsManager.cachedColors;
        Assert.Equal(
        [
            "item Material", "item Corset", "clear Corset", "item Harness", "item Accessories",
            $"colour 0 {colours[1].Name}", $"colour 1 {colours[0].Name}", $"colour 2 {colours[2].Name}",
        ], heard);
        Assert.Equal([colours[1], colours[0], colours[2]], SelectedColors.Colors.OrderBy(static part => part.Key).Select(static part => part.Value));

        game.Tap("Next");
        // The end of the design may come some frames after the tap, hence the wait; the next line
        // checks that it came only once.
        Assert.True(game.RunUntil(() => heard.Contains("done")));
        Assert.Single(heard, static line => line == "done");
    }

    [Theory]
    [InlineData(5, true), InlineData(1, false), InlineData(-1, false)]
    public void The_lower_clothes_follow_the_corset_worn_rather_than_the_first_on_its_page(int worn, bool hidden)
    {
        // The first corset of the page keeps the clothes on; the sixth, on the same page, hides them.
        UIParameters.MannequinnMesh = !hidden;
        Items.Init(ItemType.Corset, worn);
        Assert.Equal(hidden, UIParameters.MannequinnMesh);
    }

    [Theory]
    [InlineData(7, 1, 7), InlineData(23, 3, 23), InlineData(-1, 0, -1)]
    public void A_stage_opens_on_the_page_of_its_remembered_fabric_with_that_fabric_marked(int remembered, int page, int marked)
    {
        Items.Init(ItemType.Material, remembered);
        var grid = Items.ActiveTab!;
        // Pages count from 0, so a highest index of 3 means four pages.
        Assert.Equal((page, 3), (Items.Pagination.CurrentPage, Items.Pagination.MaxPageIndex));
        // The marked choice is the enlarged one. With nothing remembered that is the reset button,
        // and no cell is enlarged.
        Assert.Equal(marked == -1, grid._resetButton!.Transform.LocalScale.X > 1);
        Assert.Equal(marked == -1 ? [] : [marked], grid.Elements.Where(static cell => cell.Transform.LocalScale.X > 1).Select(static cell => cell.Index));
    }

    [Fact]
    public void The_stage_arrows_stand_in_their_colour_places_on_the_colour_stage_only()
    {
        var panel = World.Running<PersonalizationPlusPanel>().Single();
        var selector = panel._itemPanelSelector;
        (Vector2, Vector2) Arrows() => (selector._nextArrow.AnchoredPosition, selector._prevArrow.AnchoredPosition);
        var onItems = (selector._nextArrowItemPosition, selector._prevArrowItemPosition);
        var onColours = (selector._nextArrowColorPosition, selector._prevArrowColorPosition);
        // Were the two layouts equal, the sequence below would match whatever the arrows did.
        Assert.NotEqual(onItems, onColours);

        List<(Vector2, Vector2)> seen = [Arrows()];
        // Goes to colours, back to items, to colours again and then to the first stage, so each
        // direction of the change is seen twice.
        foreach (string stageButton in (string[])["Stage-5", "Stage-4", "Stage-5", "Stage"])
        {
            game.Tap(stageButton);
            seen.Add(Arrows());
        }

        Assert.Equal([onItems, onColours, onItems, onColours, onItems], seen);
    }

    Playthrough game => stage.Game;

    public void Dispose() => stage.Dispose();
}
