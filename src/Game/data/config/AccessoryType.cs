namespace Data;

/// <summary>How an accessory sits on a brassiere: an object at each anchor, or one effect.</summary>
enum AccessoryType
{
    Object = 0,
    Effect = 1,
}
