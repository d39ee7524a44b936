/*
 * Builds a row of equal cards in a scroll view and checks the horizontal offset that MoveToIndex
 * leaves on its content. Strip lays out, spawns and initialises the pieces; the test then moves,
 * lets the game run and compares to two decimals.
 */
using UI.ShowAdditional;

namespace Velmora.Game.Tests.Show;

/// <summary>Where a strip is scrolled to show a button, with a small strip of equal cards.</summary>
public sealed class ContentMoverTests : GameTest
{
    const float Card = 200, Gap = 20;

    /// <summary>
    /// Index 0 stays at 0. Index 1 of 8 and index 3 of 12 expect index * 220 + 10 to the left, so
    /// -230 and -670. Index 4 of 8 and index 1 of 5 are among the last five and stay at 0.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0), InlineData(8, 1, -(Card + Gap / 2) - 20), InlineData(12, 3, -(2 * (Card + Gap) + Card + Gap / 2) - 20)]
    [InlineData(8, 4, 0), InlineData(5, 1, 0)]
    public void A_strip_scrolls_to_a_button_but_never_to_one_of_its_last_five(int cards, int index, float x)
    {
        var mover = Strip(cards);
        mover.MoveToIndex(index, instant: true);
        Game.Run(0.6f);
        Assert.Equal(x, mover._scrollRect.Content!.AnchoredPosition.X, 2);
    }

    ContentMover Strip(int cards)
    {
        var content = new SceneObject("Content", new UiRect()).With(new LayoutGroup { Gap = new(Gap) }, new FitContent());
        content.UiRect.Pivot = new Vector2(0, 0.5f);
        content.UiRect.AnchorMin = content.UiRect.AnchorMax = new Vector2(0, 0.5f);
        for (int i = 0; i < cards; i++)
            content.Holding(new SceneObject("Card", new UiRect { SizeDelta = new(Card) }));

        var scroll = new UI.ShowAdditional.ScrollView { Content = content.UiRect, Vertical = false };
        var mover = new ContentMover { _scrollRect = scroll, _layoutGroup = content.Get<LayoutGroup>() };
        // Five cards and their four gaps fill this width exactly: 5 * 200 + 4 * 20 = 1080.
        new SceneObject("Strip", new UiRect { SizeDelta = new(1080, Card) }).With(new Canvas(), scroll, mover).Holding(content).Spawn();
        Game.Step();
        mover.Init();
        return mover;
    }
}
