/*
 * Samples a Spline at even steps from 0 to 1 and judges the path by distances, once through uneven
 * points and once round a centre.
 */
namespace Velmora.Engine.Tests;

public sealed class SplineTests
{
    [Fact]
    public void A_spline_runs_through_uneven_points_at_an_even_pace_and_without_corners()
    {
        Vector3[] points = [new(0, 0, 0), new(0.5f, 0.2f, 0), new(4, 1, 2), new(4, 1, 4)];
        var spline = new Spline(points);
        var path = Enumerable.Range(0, 501).Select(step => spline.At(step / 500f)).ToList();
        var steps = path.Zip(path.Skip(1), (from, to) => to - from).ToList();

        Assert.Equal((points[0], points[^1]), (spline.At(-1), spline.At(2)));
        Assert.All(points, point => Assert.InRange(path.Min(place => Vector3.Distance(place, point)), 0, 0.01f));
        // The gaps between the points are about 0.54, 4.1 and 2 long, yet each step may differ
        // from the first by only 2 percent.
        Assert.All(steps, step => Assert.InRange(step.Length() / steps[0].Length(), 0.98f, 1.02f));
        Assert.All(steps.Zip(steps.Skip(1)), pair => Near.Equal(pair.First.Normalised(), pair.Second.Normalised(), 0.05f));
    }

    [Fact]
    public void Three_points_round_a_subject_keep_their_distance_from_it()
    {
        var spline = new Spline(Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX);
        // Straight lines between these points would come within 0.71 of the centre, so 0.95
        // demands a round path.
        Assert.All(Enumerable.Range(0, 21), step => Assert.InRange(spline.At(step / 20f).Length(), 0.95f, 1.001f));
    }
}
