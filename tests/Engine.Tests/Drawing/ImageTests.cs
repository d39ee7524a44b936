/*
 * Checks how an Image becomes quads: borders, bleed, partial fills, and how often its sprite is
 * painted as its size changes. A test shows boxes on a canvas, calls Draw to build the list, then
 * measures the vertices, which are counted from the middle of the screen with y upwards. Tests of
 * repainting use Counted, whose sprite adds to the paintings field when it is painted.
 */
using SkiaSharp;

namespace Velmora.Engine.Tests;

public sealed class ImageTests : DrawingTest
{
    /// <summary>
    /// Raised by the sprites from Counted. xUnit makes a new instance of the class for each case,
    /// so the count starts at zero.
    /// </summary>
    int paintings;

    [Theory]
    [InlineData(400, 200, 40), InlineData(400, 40, 20)]
    public void Borders_keep_their_thickness_until_the_rectangle_is_too_small(float width, float height, float border)
    {
        Show(Box(width, height, new Image { Sprite = Counted(Insets.All(40)) }));

        // The first quad is the lower left corner piece. In the 400 by 200 box its inner corner
        // lies at (-160, -60), and adding half the size gives (40, 40). In the box 40 high, two
        // borders of 40 need 80, so both axes are halved to 20.
        var corner = Around(Draw()[..4]).Max + new Vector2(width, height) / 2;

        Assert.Equal(border, corner.X, 0.01f);
        Assert.Equal(border, corner.Y, 0.01f);
    }

    [Fact]
    public void Bleed_is_drawn_outside_the_rectangle()
    {
        var shadowed = new Sprite("Shadowed", new Vector2(100), _ => { }) { Bleed = new Insets(Bottom: 30) };
        Show(Box(100, 100, new Image { Sprite = shadowed }));

        // The box reaches from -50 to 50, so a bleed of 30 puts the lower edge at -80. The three
        // further units allow for the clear margin round a painting.
        var drawn = Around(Draw());

        Assert.InRange(drawn.Min.Y, -83, -80);
        Assert.InRange(drawn.Max.Y, 50, 53);
    }

    /// <summary>
    /// The round fills start at the top and turn about the middle. An eighth clockwise is the
    /// triangle up to the upper right corner, with an area of 5000 out of 40000 and bounds of 100
    /// by 100. Five eighths touch all four sides, so there only the area tells the fill from a full
    /// one.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.25f, -100, -100, 50, 200)]
    [InlineData(FillDirection.Downwards, 0.25f, -100, 50, 200, 50)]
    [InlineData(FillDirection.Clockwise, 0.125f, 0, 0, 100, 100)]
    [InlineData(FillDirection.Anticlockwise, 0.5f, -100, -100, 100, 200)]
    [InlineData(FillDirection.Clockwise, 0.625f, -100, -100, 200, 200)]
    public void A_fill_covers_its_share(FillDirection direction, float amount, float x, float y, float width, float height)
    {
        Show(Box(200, 200, new Image { FillDirection = direction, FillAmount = amount }));

        var vertices = Draw();

        Assert.Equal(amount, vertices.Chunk(4).Sum(Area) / (200 * 200), 0.001f);
        var drawn = Around(vertices);
        Assert.Equal(new Rect(x, y, width, height), new Rect(Vector2.Round(drawn.Min), Vector2.Round(drawn.Size)));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void An_animated_sprite_is_painted_only_a_few_times(bool byScale)
    {
        Show(Box(100, 100, new Image { Sprite = Counted() }).As(out var box));

        for (int frame = 0; frame < 100; frame++)
        {
            // The scale runs from 0 to about 1.16 and the size from 100 to 298, so a painting for
            // each new size would make far more than four.
            if (byScale)
                box.Transform.LocalScale = new Vector3(frame / 85f);
            else
                box.UiRect.Size = new Vector2(100 + frame * 2);

            Draw();
        }

        Assert.InRange(paintings, 2, 4);
    }

    [Theory]
    [InlineData("pops in from small"), InlineData("waits at nought, then pops in"), InlineData("shrinks away")]
    [InlineData("spreads, first seen near its full size")]
    public void A_sprite_is_painted_at_every_step_that_it_will_pass_through_when_first_shown(string motion)
    {
        bool spreads = motion.StartsWith("spreads", StringComparison.Ordinal);
        Show(Box(100, 100, new Image { Sprite = Counted(), Spreads = spreads }).As(out var box));
        // Places the box for a step from 0 to 1. A spreading box is first seen at 0.9 and drops to
        // about 0.27 at step 0.02, while the waiting one has no size until after step 0.01.
        void Frame(float step)
        {
            if (spreads)
                box.Transform.LocalScale = new Vector3(step < 0.02f ? 0.9f : 0.25f + step * 0.9f);
            else if (motion == "shrinks away")
                box.UiRect.Size = new Vector2(100 - step * 95);
            else if (motion == "pops in from small" || step > 0.01f)
                box.Transform.LocalScale = new Vector3(0.1f + step * 0.95f);
            else
                box.Transform.LocalScale = Vector3.Zero;

            Draw();
        }

        Frame(0);
        Frame(0.01f);
        // The first two frames may paint as much as they need; from here on the count must stand
        // still.
        int first = paintings;
        for (float step = 0.02f; step <= 1; step += 0.02f)
            Frame(step);

        Assert.Equal((first, true), (paintings, first > 0));
    }

    [Fact]
    public void A_soft_sprite_is_painted_no_larger_than_its_most_pixels_and_stretched_over_its_rectangle()
    {
        // The longer side of 800 is held to 100 pixels, so the shorter becomes 50 and a pixel
        // covers 8 units. Up to 4 clear pixels across therefore add up to 32 units to what is
        // drawn.
        var glow = new Sprite("Glow", new Vector2(100), canvas => canvas.Clear(SKColors.White)) { MostPixels = 100 };
        Show(Box(800, 400, new Image { Sprite = glow }));

        var vertices = Draw();
        var page = List.Batches[0].Texture!;
        var uv = Rect.Between(vertices.Select(static vertex => vertex.Uv).Aggregate(Vector2.Min), vertices.Select(static vertex => vertex.Uv).Aggregate(Vector2.Max));
        var painted = uv.Size * new Vector2(page.Width, page.Height);
        var drawn = Around(vertices).Size;

        // The clear pixels round a painting stretch with it.
        Assert.InRange(painted.X, 100, 104);
        Assert.InRange(painted.Y, 50, 54);
        Assert.InRange(drawn.X, 800, 832);
        Assert.InRange(drawn.Y, 400, 432);
    }

    [Fact]
    public void Resizing_the_window_repaints_once_it_settles_and_frees_the_old_pages()
    {
        Show(Box(1080, 1920, new Image { Sprite = Counted() }));
        Draw();
        var first = List.Batches[0].Texture;

        for (int frame = 0; frame < 80; frame++)
        {
            // The window grows by 9 by 16 a frame to 1080 by 1920, then keeps that size for the
            // last 20 frames, which gives it time to settle.
            int steps = Math.Min(frame + 1, 60);
            World.Display.Resize(540 + steps * 9, 960 + steps * 16);
            Game.Step();
            Draw();
        }

        Assert.Equal(3, paintings);
        Assert.InRange(List.Batches[0].Texture!.Height, 1920, 1922);
        Assert.False(first.Exists());
    }

    [Fact]
    public void A_lazy_texture_is_made_once_and_only_when_it_is_seen()
    {
        int made = 0;
        var icon = Sprite.FromTexture("Icon", () => new Bitmap($"Icon {++made}", 8, 8));
        Show(Box(100, 100, new Image { Sprite = icon }).As(out var box));
        // At 2000 units from the middle the box is beyond the edge of the screen, so the first
        // build must not ask for the texture.
        box.UiRect.AnchoredPosition = new Vector2(2000, 0);

        Draw();
        Assert.Equal(0, made);

        box.UiRect.AnchoredPosition = Vector2.Zero;
        Draw();
        Draw();
        Assert.Equal("Icon 1", List.Batches[0].Texture?.Name);
    }

    /// <summary>
    /// Takes half the cross product of the diagonals. It is positive for corners that run
    /// anticlockwise, and also holds for a quad with two corners in one place, which is a triangle.
    /// </summary>
    static float Area(UiVertex[] quad)
    {
        var (rising, falling) = (quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position);
        return (rising.X * falling.Y - rising.Y * falling.X) / 2;
    }

    Sprite Counted(Insets border = default) => new("Counted", new Vector2(100), canvas =>
    {
        paintings++;
        canvas.Clear(SKColors.White);
    })
    { Border = border };
}
