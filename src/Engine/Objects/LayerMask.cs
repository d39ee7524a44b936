/*
 * Packs layer numbers into 32 bits, one for each layer from 0 to 31: Of(0, 3) gives 1 | 8 = 9.
 */
namespace Velmora.Engine;

/// <summary>A set of object layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0u, static (bits, layer) => bits | (1u << layer)));

    public LayerMask Without(params int[] layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
