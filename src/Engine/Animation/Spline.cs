namespace Velmora.Engine;

/// <summary>A smooth path through points, travelled at an even pace.</summary>
public sealed class Spline
{
    const int StepsPerLeg = 64;

    readonly Vector3[] points;
    readonly Vector3[] headings;

    /// <summary>How far along the path each step of each leg lies.</summary>
    readonly float[] distances;

    public Spline(params Vector3[] points)
    {
        if (points.Length < 2 || points.Zip(points.Skip(1)).Any(static leg => leg.First == leg.Second))
            throw new ArgumentException("A spline needs two points or more, each apart from the one before.", nameof(points));

        this.points = points;
        headings = [.. Enumerable.Range(0, points.Length).Select(HeadingAt)];
        distances = new float[(points.Length - 1) * StepsPerLeg + 1];
        for (int step = 1; step < distances.Length; step++)
            distances[step] = distances[step - 1] + Vector3.Distance(AtStep(step - 1), AtStep(step));
    }

    /// <summary>The position at a fraction of the whole length.</summary>
    public Vector3 At(float fraction)
    {
        float distance = Math.Clamp(fraction, 0, 1) * distances[^1];
        int next = Array.BinarySearch(distances, distance);
        if (next >= 0)
            return AtStep(next);

        next = ~next;
        return AtStep(next - (distances[next] - distance) / (distances[next] - distances[next - 1]));
    }

    Vector3 AtStep(float step)
    {
        int leg = Math.Min((int)step / StepsPerLeg, points.Length - 2);
        float t = step / StepsPerLeg - leg;
        var chord = points[leg + 1] - points[leg];
        var bend = (1 - t) * (headings[leg] * chord.Length() - chord) - t * (headings[leg + 1] * chord.Length() - chord);
        return points[leg] + t * (chord + (1 - t) * bend);
    }

    Vector3 HeadingAt(int point)
    {
        int last = points.Length - 1;
        if (last == 1)
            return Direction(0);

        // An end mirrors its neighbour's heading, so that the first and last legs are arcs and do not straighten out.
        if (point == 0)
            return -Vector3.Reflect(HeadingAt(1), Direction(0));
        if (point == last)
            return -Vector3.Reflect(HeadingAt(last - 1), Direction(last - 1));

        return (Direction(point - 1) + Direction(point)).Normalised();
    }

    Vector3 Direction(int leg) => (points[leg + 1] - points[leg]).Normalised();
}
