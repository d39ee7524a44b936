namespace Velmora.Engine;

/// <summary>A value drawn anew for each particle. Write it as one number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) pair) => new(pair.Min, pair.Max);

    internal float Draw() => Min == Max ? Min : World.Random.Range(Min, Max);
}
