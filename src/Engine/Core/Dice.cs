namespace Velmora.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Dice(int seed)
{
    const int Steps = 1 << 24;

    readonly Random random = new(seed);

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => random.Next(Steps + 1) / (float)Steps;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A number between the two, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
