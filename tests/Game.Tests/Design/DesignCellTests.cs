/*
 * Checks how a row of design cells reports picks, and how colours are shared out among the parts
 * of a brassiere. The constructor spawns a row of four cells and steps one frame; each row test
 * then fills cells and reads the numbers that reach the picks callback. The colour cases need no
 * row and work on the static SelectedColors, which keeps its choice between calls until it is
 * cleared.
 */
using Data;
using UI;
using UI.PersonalizationPanelAdditional;
using Velmora.Content;

namespace Velmora.Game.Tests.Design;

public sealed class DesignCellTests : GameTest
{
    static readonly Sprite Lace = new("Lace", new Vector2(8), static _ => { });

    readonly ItemTypeTab row = new();
    readonly List<int> picks = [];

    public DesignCellTests()
    {
        var cells = Enumerable.Range(0, 4).Select(static _ => DesignPieces.Cell<ItemTypeTabElement>("Cell", DesignPieces.Hanger)).ToList();
        row._elements = [.. cells.Select(static cell => cell.Get<ItemsTabElement>())];
        new SceneObject("Row", new UiRect()).With(row).Holding(cells).Spawn();
        Game.Step();
    }

    static ItemsTabData Entry(int index, Sprite? icon = null, int level = 0) =>
        new(index, $"Icons/Corsets/{index}", icon, false, false, ItemType.Corset, false, false, level);

    ItemsTabElement Cell(int position) => row._elements[position];

    [Fact]
    public void Cells_past_the_entries_report_the_numbers_after_the_last_and_only_plain_cells_report_a_pick()
    {
        row.Init([Entry(4), Entry(5), Entry(6, level: 9)], picks.Add);
        // Three entries fill four cells, so the spare one carries on from the last number: 6 + 1 =
        // 7.
        Assert.Equal([4, 5, 6, 7], row._elements.Select(static cell => cell.Index));

        foreach (var cell in row._elements)
            cell.Button.Click();

        // Neither the entry with level 9 nor the spare cell reports its click, which leaves 4 and
        // 5.
        Assert.Equal([4, 5], picks);
    }

    [Fact]
    public void A_refilled_cell_keeps_nothing_of_its_earlier_picture_or_advert_poll()
    {
        var cell = Cell(0);
        cell.InitRewardGraphic(Lace, false, ItemType.Corset);
        cell.InitReward(0, picks.Add, "Icons/Corsets/0");
        // Clicking a reward cell starts the wait for an advert instead of reporting a pick.
        cell.Button.Click();
        Assert.True(cell.IsWaitingForAdvert);
        Assert.True(cell.Graphic._adsLoading!.ActiveSelf);

        // The refill comes while that wait is still running. It must end the wait as well as swap
        // the picture, or the cell would go on polling for an entry it no longer shows.
        row.Init([Entry(3)], picks.Add);
        Game.Step();
        Assert.False(cell.IsWaitingForAdvert);
        Assert.False(cell.Graphic._adsLoading.ActiveSelf || cell.Graphic._adsButton!.ActiveSelf);
        Assert.Equal(DesignPieces.Hanger.Sprite, cell.Graphic._icon.Sprite);

        cell.Button.Click();
        // The single 3 also proves that the earlier click on the reward reported nothing.
        Assert.Equal([3], picks);
    }

    [Theory]
    [InlineData(1, new[] { "A", "A", "A" })]
    [InlineData(2, new[] { "A", "B", "B" })]
    [InlineData(4, new[] { "A", "B", "C" })]
    public void Every_colour_part_takes_a_colour_and_a_short_list_repeats_its_last(int count, string[] parts)
    {
        // There are three parts. Two colours give A, B and then B again; with four, D is left
        // over.
        List<ColorsInfo> colours = [.. "ABCD".Take(count).Select(static name => Colour(name.ToString()))];
        SelectedColors.Init(colours);
        Assert.Equal(parts, SelectedColors.Colors.OrderBy(static pair => pair.Key).Select(static pair => pair.Value.Name));
        // The count follows the parts, not the distinct colours: it is 3 even when a single colour
        // was given.
        Assert.Equal(parts.Length, SelectedColors.GetColorsForPanelInitialisation().Count);

        // Parts chosen already stay until the list is cleared; an empty list chooses none.
        SelectedColors.Init([Colour("Z")]);
        Assert.Equal(parts, SelectedColors.Colors.OrderBy(static pair => pair.Key).Select(static pair => pair.Value.Name));
        SelectedColors.Clear();
        SelectedColors.Init([]);
        Assert.Empty(SelectedColors.Colors);
    }

    static ColorsInfo Colour(string name) =>
        new(name, Color.White, Color.White, [], 0, static () => false, static () => false, static () => false);
}
