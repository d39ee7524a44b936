namespace Data;

/// <summary>How rare a shop element is.</summary>
enum TypeShopRarity
{
    UI = -1,
    Common = 0,
    Gold = 1,
}
