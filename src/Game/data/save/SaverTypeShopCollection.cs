namespace Data;

/// <summary>The stored form of a list of shop sections.</summary>
struct SaverTypeShopCollection
{
    public int[]? datas;
}
