namespace Data;

/// <summary>The kinds of design item, which are also the stages of a design.</summary>
enum ItemType
{
    Material = 1,
    Corset = 2,
    Harness = 3,
    Accessories = 4,
    None = 5,
    Color = 6,
}
