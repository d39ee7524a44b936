/*
 * Checks that layout visits only what a change touches and still ends where a pass over the whole
 * tree would. The constructor builds a nested panel and steps until it is at rest, which the tests
 * rely on. They then change something, step the world, and compare either the growth of
 * Layout.Visits or the positions and sizes that Placements reads. Make turns the names in Changes
 * into the changes themselves.
 */
namespace Velmora.Engine.Tests;

public sealed class LayoutPassTests : DrawingTest
{
    // A panel holding a column that fits a title and a row of three cells, and a caption that wraps across the panel.
    readonly SceneObject canvas, panel, column, row, caption;
    readonly Label title;
    readonly SceneObject[] cells;

    public LayoutPassTests()
    {
        title = new Label { Text = "Day 12", Font = Nunito, Size = 40 };
        // The cells are 50, 60 and 70 wide, so hiding, moving or reordering one shifts the others
        // by amounts that show.
        cells = [.. Enumerable.Range(0, 3).Select(static i => new SceneObject($"Cell {i}", new UiRect { SizeDelta = new Vector2(50 + i * 10) }))];
        row = new SceneObject("Row", new UiRect()).With(LayoutGroup.Row(10), new FitContent { Height = true }).Holding(cells);
        column = new SceneObject("Column", new UiRect())
            .With(LayoutGroup.Column(20), new FitContent { Height = true })
            .Holding(new SceneObject("Title", new UiRect()).With(title, new FitContent { Height = true }), row);
        caption = new SceneObject("Caption", new UiRect { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(1, 0.5f) })
            .With(new Label { Text = "Press the pieces into place, then dress the model", Font = Nunito, Wraps = true },
                new FitContent { Width = false, Height = true });
        panel = new SceneObject("Panel", new UiRect { SizeDelta = new Vector2(600, 400) }).Holding(column, caption);
        canvas = Show(panel);
        // Lets the first layout come to rest, so that later visits and movements are due to the
        // test's own change.
        Game.Step(2);
    }

    /// <summary>
    /// Each name needs an arm in Make, which throws for a name that it does not know.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "title text", "title size", "title outline", "caption unwrapped", "cell size", "cell pivot", "cell hidden",
        "cell added", "cell destroyed", "cells reordered", "cell moved by hand", "row gap", "row padding", "row alignment",
        "row per line", "panel narrowed",
    ];

    [Fact]
    public void A_tree_at_rest_is_not_visited()
    {
        // Visits keeps counting across frames, so the tests compare it with its value before.
        long before = Layout.Visits;

        Game.Step(5);

        Assert.Equal(before, Layout.Visits);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void What_changes_is_laid_out_again_as_a_pass_over_the_whole_tree_would_lay_it_out(string change)
    {
        Make(change);
        // Taken after the change but before any layout, to show later that layout had something to
        // do.
        var changed = Placements();

        Game.Step(2);
        var settled = Placements();
        // The full passes run over a tree that the world has already settled. If the partial
        // layout left anything out, they move it and the last check fails.
        for (int i = 0; i < 2; i++)
            Layout.Settle(canvas);

        // Without this, a change that needs no layout would pass the test and prove nothing.
        Assert.NotEqual(changed, Placements());
        Assert.Equal(Placements(), settled);
    }

    [Fact]
    public void A_change_brings_the_pass_only_along_its_own_branch()
    {
        long before = Layout.Visits;

        // The four visits are the title, column, panel and canvas. The new text is still one line,
        // so the column has no reason to lay out its row again.
        title.Text = "Day 13";
        Game.Step();

        // The title and those above it, but not the row, its cells or the caption.
        Assert.Equal(4, Layout.Visits - before);
    }

    [Fact]
    public void Marking_what_a_resize_changes_allocates_nothing()
    {
        int frame = 0;

        // The width alternates between 600 and 601, so every frame brings a real change to mark;
        // setting the same size again could hide an allocation.
        long bytes = Game.BytesAllocatedBy(() => panel.UiRect.SizeDelta = new Vector2(600 + frame++ % 2, 400));

        Assert.Equal(0, bytes);
    }

    void Make(string change)
    {
        // Changes to a cell use the middle one, which has a neighbour on either side to be moved.
        var (cell, group) = (cells[1], row.Get<LayoutGroup>());
        Action make = change switch
        {
            "title text" => () => title.Text = "A new season begins",
            "title size" => () => title.Size = 60,
            "title outline" => () => title.OutlineWidth = 12,
            "caption unwrapped" => () => caption.Get<Label>().Wraps = false,
            "cell size" => () => cell.UiRect.SizeDelta = new Vector2(120, 90),
            "cell pivot" => () => cell.UiRect.Pivot = Vector2.Zero,
            "cell hidden" => () => cell.SetActive(false),
            "cell added" => () => new SceneObject("Cell 3", new UiRect { SizeDelta = new Vector2(70) }).Spawn(row.Transform),
            "cell destroyed" => cell.Destroy,
            "cells reordered" => () => cell.Transform.SiblingIndex = 0,
            "cell moved by hand" => () => cell.UiRect.AnchoredPosition += new Vector2(100, 0),
            "row gap" => () => group.Gap = new Vector2(30),
            "row padding" => () => group.Padding = Insets.All(15),
            "row alignment" => () => group.Alignment = Vector2.Zero,
            "row per line" => () => group.PerLine = 2,
            "panel narrowed" => () => panel.UiRect.SizeDelta = new Vector2(250, 400),
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };
        make();
    }

    /// <summary>
    /// Names come in tree order with position and size, so two lists are equal only if the order
    /// and every placement match.
    /// </summary>
    List<(string, Vector2, Vector2)> Placements() =>
        [.. canvas.Tree().Select(static node => (node.Name, node.UiRect.AnchoredPosition, node.UiRect.SizeDelta))];
}
