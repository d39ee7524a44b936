namespace Velmora.Engine;

/// <summary>Finds room for rectangles on a square page, in rows of about equal height.</summary>
sealed class ShelfPacker(int side)
{
    const int HeightStep = 8;

    readonly List<(int Top, int Height, int Used)> shelves = [];
    int bottom;

    /// <summary>The top left corner of a free place; null when there is none.</summary>
    public Vector2? Take(int width, int height)
    {
        int rounded = (height + HeightStep - 1) / HeightStep * HeightStep;
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height < rounded || shelf.Height > rounded * 1.5f || shelf.Used + width > side)
                continue;

            shelves[i] = shelf with { Used = shelf.Used + width };
            return new Vector2(shelf.Used, shelf.Top);
        }

        if (bottom + rounded > side)
            return null;

        shelves.Add((bottom, rounded, width));
        bottom += rounded;
        return new Vector2(0, bottom - rounded);
    }
}
