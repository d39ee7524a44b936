namespace Data;

/// <summary>How precious a shop element looks on the reward screens, which also order their items by it.</summary>
enum TypeShopRarity
{
    UI = -1,
    Common = 0,
    Gold = 1,
}
