namespace Data;

/// <summary>The sections of the shop. Their numbers are saved.</summary>
enum TypeShopCollection
{
    Models = 0,
    Hair = 1,
    Upper_Clothes = 2,

    /// <summary>The lower clothes.</summary>
    Button_Clothes = 3,
    Head = 4,
    Necklaces = 5,
    Jewelry = 6,
    Glasses = 7,
    Unique = 8,
}
