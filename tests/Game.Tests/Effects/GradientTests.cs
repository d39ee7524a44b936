/*
 * Checks the component that tints a graphic's vertices by their place along an angle, and its
 * timed cycle through the gradients of a config. The colour tests go through `Tint`, which draws
 * dots on a canvas and reads their vertices back from the draw list. The cycle tests spawn a
 * gradient with `Cycling`, which starts the cycle, and read the component's colours and angle
 * after each frame with `Frames`.
 */
using static Effects.GradientConfig;
using GradientConfig = Effects.GradientConfig;
using UIGradient = Effects.UIGradient;

namespace Velmora.Game.Tests;

public sealed class GradientTests : GameTest
{
    static readonly GradientData A = new(Color.White, Color.Black, 0), B = new(new Color(1, 0, 0), new Color(0, 0, 1), 90);
    static readonly Color Opaque = Color.White;

    /// <summary>A graphic of dots, each a speck of one colour at a point of its rectangle.</summary>
    sealed class Dots(params (Vector2 At, Color Color)[] dots) : Graphic
    {
        protected override void Draw(UiMesh mesh)
        {
            foreach (var (at, color) in dots)
                mesh.Add(null, new Rect(at, new Vector2(0.01f)), Rect.Unit, color);
        }
    }

    /// <summary>Draws dots on a 200 by 100 rectangle whose space starts at its bottom left, and gives their colours.</summary>
    static Color[] Tint(UIGradient gradient, params (Vector2 At, Color Color)[] dots)
    {
        var rect = new UiRect { SizeDelta = new Vector2(200, 100), Pivot = Vector2.Zero };
        var box = new SceneObject("Box", rect).With(new Dots(dots), gradient);
        var canvas = new SceneObject("Canvas", new UiRect().Stretch()).With(new Canvas()).Holding(box).Spawn();
        var list = new UiDrawList();
        list.Build();
        canvas.Destroy();
        // Each dot is a quad of four vertices, so the first of each four gives one colour per dot,
        // in the order given.
        return [.. list.Vertices.ToArray().Where(static (_, index) => index % 4 == 0).Select(static vertex => vertex.Color)];
    }

    static UIGradient Fixed(Color far, Color near, float angle, bool ignoreRatio = true)
    {
        var gradient = new UIGradient { m_ignoreRatio = ignoreRatio, config = new GradientConfig() };
        gradient.SetColors(far, near, angle);
        return gradient;
    }

    /// <summary>
    /// At angle 0 the share is the height: y 50 of 100 gives 0.5. At 90 it is x: 100 of 200 gives
    /// 0.5, and -90 and 180 turn these round. At 45 with the ratio ignored, both side corners get
    /// exactly half. With the ratio kept, the half line is a true diagonal through the centre (100,
    /// 50), passing (70, 80) and (130, 20), and the corner (0, 100) gets only 0.276.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0, 0, 0), InlineData(0, true, 140, 0, 0), InlineData(0, true, 60, 50, 0.5)]
    [InlineData(0, true, 10, 100, 1)]
    [InlineData(90, true, 0, 80, 0), InlineData(90, true, 100, 50, 0.5), InlineData(90, true, 200, 20, 1)]
    [InlineData(45, true, 0, 0, 0), InlineData(45, true, 200, 100, 1), InlineData(45, true, 0, 100, 0.5)]
    [InlineData(45, true, 200, 0, 0.5)]
    [InlineData(45, true, 50, 75, 0.5), InlineData(45, true, 60, 60, 0.429)]
    [InlineData(45, false, 0, 0, 0), InlineData(45, false, 200, 100, 1), InlineData(45, false, 70, 80, 0.5)]
    [InlineData(45, false, 130, 20, 0.5)]
    [InlineData(45, false, 0, 100, 0.276), InlineData(-90, true, 0, 50, 1), InlineData(180, true, 100, 0, 1)]
    public void A_vertex_takes_the_far_colour_by_how_far_it_lies_along_the_angle(
        float angle, bool ignoreRatio, float x, float y, float far)
    {
        // White over black makes the red channel equal to the far colour's share.
        var shown = Tint(Fixed(Color.White, Color.Black, angle, ignoreRatio), (new Vector2(x, y), Opaque));

        Assert.Equal(far, shown[0].R, 1 / 255f);
        Assert.Equal(1, shown[0].A);
    }

    [Fact]
    public void The_tint_multiplies_into_the_vertex_colour_in_whole_eight_bit_steps_with_halves_to_even()
    {
        var shown = Tint(Fixed(new Color(1, 1, 1, 0.6f), new Color(1, 0, 0, 0.6f), 0),
            (new Vector2(50, 50), new Color(126.5f / 255, 253 / 255f, 1)),
            (new Vector2(50, 100), new Color(0, 0, 0, 0.5f)),
            (new Vector2(50, 0), Opaque));

        // The draw list premultiplies by alpha: 0.6 of 255 is 153.
        const float Alpha = 153 / 255f;
        // Halfway up, the tint is (1, 0.5, 0.5, 0.6). Red 126.5 goes to 126, green 0.5 × 253 =
        // 126.5 to 126, and blue 0.5 × 255 = 127.5 to 128.
        Same(new Color(126 / 255f * Alpha, 126 / 255f * Alpha, 128 / 255f * Alpha, Alpha), shown[0]);
        // The vertex's own alpha is rounded before the tint: 127.5 becomes 128, and 128 × 0.6 =
        // 76.8 gives 77. Rounding only the product would give 76.5 and so 76.
        Same(new Color(0, 0, 0, 77 / 255f), shown[1]);
        Same(new Color(Alpha, 0, 0, Alpha), shown[2]);
    }

    [Fact]
    public void A_cycle_shows_the_first_gradient_blends_to_the_next_and_jumps_back_to_an_entry_equal_to_the_first()
    {
        // At one second a blend, 2.5 seconds leave room to reach B twice: A blends to B, jumps to
        // the closing A, and blends to B again.
        var gradient = Cycling(1, A, B, A);
        var seen = Frames(gradient, seconds: 2.5f);

        Assert.Equal(A, seen[0]);
        int reached = seen.IndexOf(B);
        Assert.InRange(reached, 55, 65);
        Assert.Equal(A, seen[reached + 1]);
        // Green falls from 1 to 0 while the angle rises from 0 to 90, so a frame near the middle
        // has about 0.5 and 45. A jump from A to B would have no such frame.
        Assert.Contains(seen[..reached], static shown => shown.startColor.G is > 0.3f and < 0.7f && shown.angle is > 30 and < 60);
        Assert.InRange(seen.LastIndexOf(B) - reached, 55, 65);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(3)]
    public void A_cycle_with_nothing_to_blend_holds_its_gradient_past_the_start_and_ends(int entries)
    {
        var gradient = Cycling(1, [.. Enumerable.Repeat(B, entries)]);
        // Kept here so that the coroutine itself can be asked afterwards whether it has ended.
        var running = gradient.changeGradientCorouitne!;
        var seen = Frames(gradient, seconds: 0.1f);

        Assert.All(seen, shown => Assert.Equal(entries == 0 ? new GradientData(Color.White, Color.White, 0) : B, shown));
        Assert.False(running.IsRunning);
    }

    [Fact]
    public void A_new_config_ends_the_cycle_even_after_it_has_begun_again()
    {
        var gradient = Cycling(0.5f, A, B);
        // More than two blends of half a second, so the cycle has passed its end and started over.
        Game.Run(1.2f);
        gradient.SetColors(new GradientConfig { m_gradients = [B], lerpDuration = 0.5f });

        // A surviving old cycle would show colours between A and B within these 1.5 seconds.
        Assert.All(Frames(gradient, seconds: 1.5f), shown => Assert.Equal(B, shown));
    }

    [Fact]
    public void Disabling_ends_the_cycle_and_enabling_leaves_the_colours_where_it_stopped()
    {
        var gradient = Cycling(1, A, B);
        // Half of a one-second blend, so the colours stop somewhere between A and B. The last
        // assertion makes sure that it is not simply the start that was kept.
        Game.Run(0.5f);
        gradient.Enabled = false;
        var stopped = Shown(gradient);
        Game.Run(0.5f);
        gradient.Enabled = true;

        Assert.Null(gradient.changeGradientCorouitne);
        Assert.All(Frames(gradient, seconds: 1), shown => Assert.Equal(stopped, shown));
        Assert.NotEqual(A, stopped);
    }

    [Fact]
    public void Without_a_config_no_cycle_starts_and_the_colours_stand()
    {
        var gradient = Fixed(Color.White, Color.Black, 90);
        // Taken away before the spawn, which is when the cycle would start. The spawn then reports
        // exactly one error.
        gradient.config = null;
        new SceneObject("Box", new UiRect()).With(new Dots(), gradient).Spawn();

        Assert.Single(Game.TakeErrors());
        Assert.Null(gradient.changeGradientCorouitne);
        Assert.Equal(new GradientData(Color.White, Color.Black, 90), Shown(gradient));
    }

    UIGradient Cycling(float seconds, params GradientData[] gradients)
    {
        var gradient = new UIGradient { config = new GradientConfig { m_gradients = [.. gradients], lerpDuration = seconds } };
        new SceneObject("Box", new UiRect()).With(new Dots(), gradient).Spawn();
        return gradient;
    }

    /// <summary>The gradient at the end of each frame.</summary>
    List<GradientData> Frames(UIGradient gradient, float seconds)
    {
        List<GradientData> seen = [];
        // Rounded, so that float error in the division neither adds nor drops a frame.
        for (int frame = 0; frame < MathF.Round(seconds / Clock.FixedDelta); frame++)
        {
            Game.Step();
            seen.Add(Shown(gradient));
        }

        return seen;
    }

    static GradientData Shown(UIGradient gradient) => new(gradient.m_color1, gradient.m_color2, gradient.m_angle);

    /// <summary>
    /// The tolerance is far below one eight-bit step, about 0.004, so a channel rounded the wrong
    /// way fails.
    /// </summary>
    static void Same(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 1e-5f, $"Expected {expected}, found {actual}.");
}
