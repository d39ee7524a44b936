namespace Velmora.Art.Figure;

/// <summary>A smooth curve through knots (x, y), with slopes that follow the neighbours; flat beyond the ends.</summary>
sealed class Curve
{
    readonly float[] xs;
    readonly float[] ys;
    readonly float[] slopes;

    /// <summary>Takes the knots as x, y, x, y and so on, with x rising.</summary>
    public Curve(params float[] knots)
    {
        int count = knots.Length / 2;
        xs = [.. Enumerable.Range(0, count).Select(i => knots[2 * i])];
        ys = [.. Enumerable.Range(0, count).Select(i => knots[2 * i + 1])];
        slopes = new float[count];
        for (int i = 0; i < count; i++)
        {
            int before = Math.Max(0, i - 1), after = Math.Min(count - 1, i + 1);
            if (i == 0 || i == count - 1)
            {
                slopes[i] = (ys[after] - ys[before]) / (xs[after] - xs[before]);
                continue;
            }

            float left = xs[i] - xs[before], right = xs[after] - xs[i];
            slopes[i] = ((ys[i] - ys[before]) / left * right + (ys[after] - ys[i]) / right * left) / (left + right);
        }
    }

    public float this[float x]
    {
        get
        {
            x = Math.Clamp(x, xs[0], xs[^1]);
            int i = 0;
            while (i < xs.Length - 2 && x > xs[i + 1])
                i++;

            float h = xs[i + 1] - xs[i], s = (x - xs[i]) / h, s2 = s * s, s3 = s2 * s;
            return (2 * s3 - 3 * s2 + 1) * ys[i] + (s3 - 2 * s2 + s) * h * slopes[i]
                + (3 * s2 - 2 * s3) * ys[i + 1] + (s3 - s2) * h * slopes[i + 1];
        }
    }
}
