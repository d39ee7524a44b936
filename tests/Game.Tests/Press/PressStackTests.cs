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
        Assert.All(columns, column => Assert.Equal(column.Count() - 1, column.Count(static piece => piece.IsBlockTake)));
        Assert.All(columns, column => Assert.False(column.MaxBy(static piece => piece.Transform.Position.Y)!.IsBlockTake));
    }

    [Fact]
    public void The_stack_lands_piece_on_piece_and_the_press_squashes_each_to_its_thin_layer()
    {
        foreach (string colour in Recipe[..^1])
            TapPiece(colour, after: 0.4f);

        var zone = Module.pressZone;
        float bottom = zone.Transform.Position.Y + zone.positionMagnitudePress.Y;
        var stack = zone.Stack.ToList();
        Assert.All(stack.Select((piece, k) => (piece, k)), pair =>
            Assert.Equal(bottom + pair.piece.EndScaleY * pair.k, pair.piece.Transform.Position.Y, 4));

        TapPiece(Recipe[^1], after: 0.3f);
        stack = [.. zone.Stack];
        for (int frame = 0; frame < 180 && !stack.TrueForAll(static piece => piece.IsPressDown); frame++)
            Game.Step();
        Game.Run(0.36f);

        Assert.All(stack, static piece => Assert.Equal(piece.MinPressScaleY, piece.Transform.LocalScale.Y, 4));
        Assert.Equal(stack[^1].StartPickPosition.Y - stack[^1].LocalPressDownHeight(), stack[^1].Transform.Position.Y, 4);
    }
}
