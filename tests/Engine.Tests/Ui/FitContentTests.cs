/*
 * Checks that a row grows with its cells but not below its least width, after one layout step.
 */
namespace Velmora.Engine.Tests;

public sealed class FitContentTests : WorldTest
{
    [Theory]
    [InlineData(2, 300, -25)]
    [InlineData(8, 400, -175)]
    public void A_row_fits_its_cells_but_keeps_its_least_width_with_the_cells_in_the_middle(int cells, float width, float firstCentre)
    {
        // Two cells take 100 of the least 300 and span -50 to 50, so the first centre is -25;
        // eight take 400, which puts it at -200 + 25.
        var row = new SceneObject("Row", new UiRect()).With(LayoutGroup.Row(0), new FitContent { Least = new Vector2(300, 0) });
        var children = Enumerable.Range(0, cells).Select(static _ => new SceneObject("Cell", new UiRect { SizeDelta = new Vector2(50) })).ToList();
        new SceneObject("Canvas", new UiRect().Stretch()).With(new Canvas()).Holding(row.Holding(children)).Spawn();
        Game.Step();

        Assert.Equal(width, row.UiRect.Size.X, 0.01f);
        Assert.Equal(firstCentre, children[0].UiRect.AnchoredPosition.X, 0.01f);
    }
}
