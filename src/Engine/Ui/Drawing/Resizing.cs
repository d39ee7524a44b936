namespace Velmora.Engine;

/// <summary>How a picture's rectangle changes from the frame before.</summary>
enum Resizing
{
    None,
    Growing,
    Shrinking,
}
