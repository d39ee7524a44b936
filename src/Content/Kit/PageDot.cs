namespace Velmora.Content;

/// <summary>The dot of a page row, whose colour the row sets.</summary>
static class PageDot
{
    public static readonly Template Template = new("PageDot", static () =>
    {
        var dot = Picture(Plates.Flat(14), 28, 28).Named("PageDot");
        return dot.With(new PageIcon { _icon = dot.Get<Image>() });
    });
}
