namespace Velmora.Art.Backgrounds;

/// <summary>
/// The set's proportions in metres, which the stage builds and the pictures are painted to. She stands at the middle of the
/// back wall's width, <see cref="Behind"/> in front of it; the side wall runs forward from the back wall on her left.
/// </summary>
public static class SetSize
{
    /// <summary>The back wall and the floor, side to side.</summary>
    public const float Width = 6;

    public const float Height = 3.6f;

    /// <summary>From her place back to the back wall.</summary>
    public const float Behind = 6;

    /// <summary>The floor in front of her place.</summary>
    public const float Front = 3;

    /// <summary>The side wall, from the back wall forward.</summary>
    public const float SideLength = 6.5f;

    public const float Depth = Behind + Front;

    /// <summary>Pixels a metre: the walls are seen square on, the floor at a slant.</summary>
    internal const float WallDetail = 200, FloorDetail = 128;

    /// <summary>Across the back wall and the floor, where she stands.</summary>
    internal const float Middle = Width / 2;
}
