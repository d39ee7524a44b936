namespace Velmora.Engine;

/// <summary>A smooth line through keys that never swings past them, and is level before the first and after the last.</summary>
public sealed class Curve
{
    public static readonly Curve Linear = new((0, 0), (1, 1));

    readonly (float Time, float Value)[] keys;
    readonly float[] slopes;

    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(static pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A curve needs keys, each later than the one before.", nameof(keys));

        this.keys = keys;
        Peak = keys.Max(static key => key.Value);
        slopes = keys.Length == 1 ? [0] : [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    /// <summary>The highest value that it reaches.</summary>
    public float Peak { get; }

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(i - 1, i, time);
        }

        return keys[^1].Value;
    }

    float Between(int from, int to, float time)
    {
        float span = keys[to].Time - keys[from].Time;
        float rise = keys[to].Value - keys[from].Value;
        float t = (time - keys[from].Time) / span;
        float bend = (1 - t) * (slopes[from] * span - rise) - t * (slopes[to] * span - rise);
        return keys[from].Value + t * (rise + (1 - t) * bend);
    }

    float SlopeAt(int key)
    {
        float before = Gradient(Math.Max(key - 1, 0));
        float after = Gradient(Math.Min(key, keys.Length - 2));

        // The harmonic mean is never steep enough to carry the line past a neighbouring key.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Gradient(int from) => (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);
}
