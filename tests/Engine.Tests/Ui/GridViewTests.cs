/*
 * Checks that a grid view makes cells only for the rows in sight, reuses them as it scrolls, and
 * puts rows where jumps and glides ask. The constructor spawns a view over 30 items and steps
 * once, so every test starts laid out at the top. Grid counts the cells it makes and Cell keeps
 * the text it was last given, which lets the tests tell reuse from new cells.
 */
namespace Velmora.Engine.Tests;

public sealed class GridViewTests : WorldTest
{
    // A view 1000 high over rows of three cells 300 high, 100 apart, under a top padding of 50.
    readonly Grid grid = new() { Columns = 3, CellSize = new Vector2(300) };
    /// <summary>
    /// The content hangs from the view's top edge, so its anchored Y is the distance scrolled: 0 at
    /// the top and 4000 - 1000 = 3000 at the bottom.
    /// </summary>
    readonly UiRect content = new() { Pivot = new Vector2(0.5f, 1), AnchorMin = new Vector2(0, 1), AnchorMax = Vector2.One };

    public GridViewTests()
    {
        grid.Content = content;
        new SceneObject("Canvas", new UiRect().Stretch()).With(new Canvas()).Holding(
            new SceneObject("Grid", new UiRect { SizeDelta = new Vector2(1000) }).With(new Image { BlocksPointer = true }, new Mask(), grid)
                .Holding(new SceneObject("Content", content)))
            .Spawn();
        (grid.SpacingY, grid.PaddingTop, grid.PaddingBottom) = (100, 50, 50);
        grid.UpdateContents([.. Enumerable.Range(0, 30).Select(static i => $"Day {i + 1}")]);
        Game.Step();
    }

    [Fact]
    public void Only_the_rows_in_sight_have_cells_which_are_handed_new_items_as_the_grid_scrolls()
    {
        Assert.Equal(50 + 10 * 400 - 100 + 50, content.Size.Y);
        // Rows start at 50, 450 and 850, and the fourth at 1250 is below the view, so three rows
        // of three are shown.
        Assert.Equal(Enumerable.Range(0, 9), Shown());
        Assert.Equal("Day 1", Text(0));

        grid.JumpTo(15, 0);
        Game.Step();

        Assert.Equal(Enumerable.Range(15, 9), Shown());
        Assert.Equal(["Day 16", "Day 17"], [Text(15), Text(16)]);
        // Nine cells are still all that were made, so those of the first rows were handed the new
        // items.
        Assert.Equal(9, grid.Made);
    }

    /// <summary>
    /// Item 12 is in row 4, whose top is at 50 + 4 * 400 = 1650. Alignment takes off its share of
    /// the 700 left beside the row: 350 at 0.5, 700 at 1. Item 29 would need 3650 and is held to
    /// 3000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50), InlineData(12, 0, 1650), InlineData(12, 0.5f, 1300), InlineData(12, 1, 950), InlineData(29, 0, 3000)]
    public void A_jump_stands_the_row_at_its_place_in_the_view_within_the_ends(int index, float alignment, float offset)
    {
        grid.JumpTo(index, alignment);
        Assert.Equal(offset, content.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void A_glide_arrives_where_a_jump_would_go_unless_a_drag_takes_over()
    {
        grid.ScrollTo(12, 0.5f, Ease.OutCubic, 0.5f);
        Game.Run(0.6f);
        Assert.Equal(1300, content.AnchoredPosition.Y, 0.5f);

        // Halfway from 1300 to 50 the glide is near 675 when the press comes, and the drag then
        // adds up to 100. Left to run, the glide would have reached 50 by the last check.
        grid.ScrollTo(0, 1, Ease.Linear, 0);
        Game.Run(0.5f);
        var centre = grid.UiRect.ScreenBounds.Centre;
        World.Input.Move(centre);
        World.Input.Press();
        Game.Step();
        World.Input.Move(centre + new Vector2(0, 100));
        Game.Step();
        float held = content.AnchoredPosition.Y;
        Game.Run(0.6f);

        Assert.InRange(held, 600, 900);
        Assert.Equal(held, content.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void New_contents_are_given_to_the_cells_in_sight_at_once()
    {
        grid.UpdateContents(["Bonus 1", "Bonus 2"]);

        // No step comes between the update and these checks, so the cells must change inside the
        // call.
        Assert.Equal([0, 1], Shown());
        Assert.Equal("Bonus 2", Text(1));
        Assert.False(grid.CellOf(2)?.SceneObject.IsActive ?? false);
    }

    [Fact]
    public void Cells_let_go_of_are_left_alone_and_the_next_layout_makes_new_ones()
    {
        var before = grid.ShownCells.ToList();
        grid.ForgetCells();
        grid.UpdateContents(["Bonus 1", "Bonus 2"]);

        // Nine cells from the start and two for the new items; reusing the forgotten ones would
        // leave the count at 9.
        Assert.Equal(11, grid.Made);
        Assert.All(before, static cell => Assert.True(cell.SceneObject.IsActive));
        Assert.DoesNotContain(grid.ShownCells, before.Contains);
    }

    string? Text(int index) => (grid.CellOf(index) as Cell)?.Shown;

    /// <summary>
    /// Sorted, because reused cells need not come in the order of their items.
    /// </summary>
    IEnumerable<int> Shown() => grid.ShownCells.Select(static cell => cell.Index).Order();

    sealed class Grid : GridView<string, object>
    {
        public int Made { get; private set; }

        protected override GridCell<string, object> CreateCell(Transform parent)
        {
            Made++;
            return new SceneObject("Cell", new UiRect()).With(new Cell(), out var cell).Spawn(parent).Get<Cell>();
        }
    }

    sealed class Cell : GridCell<string, object>
    {
        public string Shown { get; private set; } = "";

        public override void UpdateContent(string item) => Shown = item;
    }
}
