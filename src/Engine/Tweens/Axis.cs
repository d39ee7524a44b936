namespace Velmora.Engine;

/// <summary>One part of a vector.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
