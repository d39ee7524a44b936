/*
 * Checks that a like multiplier lights one heart of three and writes its factor on that heart
 * only.
 */
using UI;

namespace Velmora.Game.Tests.Feed;

public sealed class LikeGraphicTests : GameTest
{
    [Theory]
    [InlineData(1, 0, 0, ""), InlineData(2, 1, 1, "x2"), InlineData(4, 2, 2, "x4")]
    public void Only_the_multiplier_s_own_heart_shows_with_its_factor_and_x1_shows_none(int multiplier, int index, int shown, string text)
    {
        // The old text shows whether a label was written to: x1 clears its own, and the others
        // must keep theirs.
        var hearts = Enumerable.Range(0, 3).Select(static i => new SceneObject($"Heart {i}").With(new Label { Text = "old" }).Spawn()).ToList();
        var graphic = new LikeGraphic { _hearthSprites = hearts, _likesText = [.. hearts.Select(static heart => heart.Get<Label>())] };

        graphic.InitGraphic(multiplier, index);

        // The first active heart must be the expected one, and the next check rules out a second.
        Assert.Equal(shown, hearts.FindIndex(static heart => heart.ActiveSelf));
        Assert.Single(hearts, static heart => heart.ActiveSelf);
        Assert.Equal(text, hearts[index].Get<Label>().Text);
        Assert.All(hearts.Where((_, i) => i != index), static heart => Assert.Equal("old", heart.Get<Label>().Text));
    }
}
