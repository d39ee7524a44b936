namespace Velmora.Engine;

/// <summary>How a surface covers what lies behind it. Only opaque surfaces have outlines and cast shadows.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
