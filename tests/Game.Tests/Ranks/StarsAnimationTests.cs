using SkiaSharp;
using UI.Ranks;

namespace Velmora.Game.Tests.Ranks;

public sealed class StarsAnimationTests : GameTest
{
    // Each star comes back at a size of its own every few seconds: were it painted anew for each, the screen at rest would
    // paint and allocate without end, and fill the atlas until it is cleared and everything is painted again.
    [Fact]
    public void Stars_that_twinkle_on_and_on_are_drawn_without_painting_or_allocating_anything_new()
    {
        var sparkle = new Sprite("Sparkle", new Vector2(128), static canvas => canvas.Clear(SKColors.White));
        var template = new Template("Twinkle", () =>
            new SceneObject("Twinkle", new UiRect { SizeDelta = new Vector2(128) }).With(new Image { Sprite = sparkle }));
        var field = new SceneObject("Stars", new UiRect { SizeDelta = new Vector2(900, 900) });
        new SceneObject("Canvas", new UiRect().Stretch()).With(new Canvas()).Holding(field).Spawn();
        var stars = field.With(new StarsAnimation { _bordersRoot = field.UiRect, _effectTemplate = template }).Get<StarsAnimation>();
        var list = new UiDrawList();

        stars.Play();
        for (int frame = 0; frame < 900; frame++)
        {
            Game.Step();
            list.Build();
        }

        Assert.Equal(0, Game.BytesAllocatedBy(list.Build));
    }
}
