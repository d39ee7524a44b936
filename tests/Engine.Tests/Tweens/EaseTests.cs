/*
 * Samples easings through At in steps of a hundredth: both ends must be exact, plain eases must
 * not dip, and a keyed Curve must be smooth and stay between its keys.
 */
namespace Velmora.Engine.Tests;

public sealed class EaseTests
{
    static IEnumerable<float> Times => Enumerable.Range(0, 101).Select(step => step / 100f);

    [Fact]
    public void Every_ease_begins_and_ends_exactly_and_only_out_back_overshoots()
    {
        Ease[] plain = [default, Ease.Linear, Ease.InQuad, Ease.OutQuad, Ease.OutCubic, Ease.InOutSine, Curve.Linear];

        Assert.All([.. plain, Ease.OutBack], (Ease ease) => Assert.Equal((0, 1), (ease.At(0), ease.At(1))));
        // Samples that equal their own sorted order never fall, which also holds a plain ease
        // between 0 and 1.
        Assert.All(plain, ease => Assert.Equal(Times.Select(ease.At).Order(), Times.Select(ease.At)));
        Assert.Equal(1.1f, Times.Max(Ease.OutBack.At), 0.005f);
    }

    [Fact]
    public void A_curve_passes_smoothly_through_its_keys_and_never_beyond_them()
    {
        var curve = new Curve((0, 0), (0.1f, 9), (0.6f, 10), (1, 4));

        Assert.Equal([0, 0, 9, 10, 4, 4], new[] { -1, 0, 0.1f, 0.6f, 1, 2 }.Select(curve.At));
        Assert.All(Times, time => Assert.InRange(curve.At(time), 0, 10));
        // Straight pieces would rise 0.009 just before this key and 0.0002 just after it, so
        // near-equal rises mean no kink.
        Assert.Equal(curve.At(0.1f) - curve.At(0.0999f), curve.At(0.1001f) - curve.At(0.1f), 5e-5f);
        Assert.Equal(0.3f, Curve.Linear.At(0.3f), 1e-6f);
        Assert.Throws<ArgumentException>(() => new Curve((1, 0), (1, 1)));
    }
}
