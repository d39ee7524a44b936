namespace Velmora.Art.Figure;

/// <summary>Finds where a ray from inside a shape, read as a signed distance, leaves it.</summary>
static class Probe
{
    /// <summary>The last point inside the shape along the ray, found by halving the reach so many times.</summary>
    public static Vector3 LastInside(Func<Vector3, float> shape, Vector3 from, Vector3 way, float reach, int steps)
    {
        float inside = 0, outside = reach;
        for (int i = 0; i < steps; i++)
        {
            float middle = (inside + outside) / 2;
            if (shape(from + way * middle) < 0)
                inside = middle;
            else
                outside = middle;
        }

        return from + way * inside;
    }
}
