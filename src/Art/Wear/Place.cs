namespace Velmora.Art.Wear;

/// <summary>
/// A point of a cut: its angle round the body or limb from the front in degrees (positive toward +X), its height or
/// length in millimetres, how far it stands off the body in millimetres, and how deep in a fold's shadow it lies.
/// </summary>
readonly record struct Place(float Azimuth, float Height, float Offset, float Shade = 0);
