namespace UI.ShowAdditional.V2;

/// <summary>A row of stars for one star count: the row, its stars and their outlines. The empty value has no row.</summary>
struct StarsData
{
    internal int _starsCount;
    internal Transform? _root;
    internal List<Image>? _images;
    internal List<Image>? _outlines;

    /// <summary>The row is there to be shown and tinted.</summary>
    public readonly bool HasRow => _root is not null && _images is not null && _outlines is not null;

    public readonly void Tint(Color stars, Color outlines)
    {
        foreach (var star in _images ?? [])
            star.Color = stars;

        foreach (var outline in _outlines ?? [])
            outline.Color = outlines;
    }
}
