/*
 * Tests the tallest stack from layout to squash, using the order of colours that the current level
 * gives. Recipe supplies that order, bottom first, and the tests tap the pieces in it. Heights are
 * compared with the values the pieces and the zone themselves carry, to four decimals.
 */
using Game;

namespace Velmora.Game.Tests.Press;

/// <summary>Day 23's seven pieces over four colours: the columns, the landing heights and the squash of the tallest stack.</summary>
public sealed class PressStackTests() : PressTest(day: 23)
{
    string[] Recipe => [.. Enumerable.Range(0, 7).Select(GameManager.Instance.LevelManager.CurrentLevel!.ComboMaterialsInfo.GetComplexMaterialInformationToIndex)
        .Select(static colour => colour.Name)];

    [Fact]
    public void Each_colour_gets_one_column_and_only_its_top_piece_is_free()
    {
        var columns = Module.Pieces.GroupBy(static piece => piece.SceneObject.Name).ToList();

        Assert.Equal(Recipe.Distinct().Order(), columns.Select(static column => column.Key).Order());
        // In a column of two, one piece is blocked; a column of one has none blocked.
        Assert.All(columns, column => Assert.Equal(column.Count() - 1, column.Count(static piece => piece.IsBlockTake)));
        Assert.All(columns, column => Assert.False(column.MaxBy(static piece => piece.Transform.Position.Y)!.IsBlockTake));
    }

    /// <summary>Only the settings panel keeps a gesture from the press, which holds while the press panel leaves the table clear.</summary>
    [Fact]
    public void The_press_panel_covers_no_piece_and_not_the_zone_even_with_the_longest_recipe()
    {
        var canvas = Panel.SceneObject.Get<Canvas>();
        List<string> covered = [];
        // Samples the window in steps of 8. A point counts as covered only if the panel lies over
        // it and the ray through it first meets a piece or the zone.
        for (float x = 2; x < Display.Size.X; x += 8)
        {
            for (float y = 2; y < Display.Size.Y; y += 8)
            {
                var point = new Vector2(x, y);
                if (UiPointer.IsOver(canvas, point) && World.Physics.Cast(Camera.Main!.ScreenToRay(point)) is { } hit
                    && (hit.Collider.SceneObject.Find<MaterialItem>() is not null || hit.Collider.SceneObject.Find<PressZone>() is not null))
                    covered.Add($"{hit.Collider.SceneObject.Name} at {point}");
            }
        }

        Assert.Empty(covered);
    }

    [Fact]
    public void The_stack_lands_piece_on_piece_and_the_press_squashes_each_to_its_thin_layer()
    {
        // The last piece is held back, because completing the stack starts the press and would
        // change the heights measured next.
        foreach (string colour in Recipe[..^1])
            TapPiece(colour, after: 0.4f);

        var zone = Module.pressZone;
        float bottom = zone.Transform.Position.Y + zone.positionMagnitudePress.Y;
        var stack = zone.Stack.ToList();
        // Each piece lies one thickness above the one below: the third, with k = 2, sits two
        // thicknesses over the bottom.
        Assert.All(stack.Select((piece, k) => (piece, k)), pair =>
            Assert.Equal(bottom + pair.piece.EndScaleY * pair.k, pair.piece.Transform.Position.Y, 4));

        TapPiece(Recipe[^1], after: 0.3f);
        // Read again, as the earlier list holds six pieces and the squash must cover all seven.
        stack = [.. zone.Stack];
        // Waits up to 180 frames until the press has reached each piece; the run after it lets the
        // last squash finish.
        for (int frame = 0; frame < 180 && !stack.TrueForAll(static piece => piece.IsPressDown); frame++)
            Game.Step();
        Game.Run(0.36f);

        Assert.All(stack, static piece => Assert.Equal(piece.MinPressScaleY, piece.Transform.LocalScale.Y, 4));
        // The last piece laid is the top one; it must have sunk from its landing height by exactly
        // the drop it reports for itself.
        Assert.Equal(stack[^1].StartPickPosition.Y - stack[^1].LocalPressDownHeight(), stack[^1].Transform.Position.Y, 4);
    }
}
