namespace Data;

/// <summary>The set of anchors on a brassiere at which an accessory is placed.</summary>
enum Placement
{
    None = 0,
    SingleCenter = 1,
    DoubleNipple = 2,
    SingleNeck = 3,
    SingleSpine = 4,
}
