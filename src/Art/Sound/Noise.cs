namespace Velmora.Art;

/// <summary>White noise from a seed, the same each time it is made.</summary>
public struct Noise(uint seed)
{
    uint state = seed | 1;

    /// <summary>A value from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2 - 1;
    }
}
