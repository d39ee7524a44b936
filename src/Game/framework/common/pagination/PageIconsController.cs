namespace Velmora.Core.Ui;

/// <summary>A row of page dots in two colours: one for the current page, one for the rest.</summary>
sealed class PageIconsController : PageIconsControllerBase
{
    internal Color _activeColor = Color.White;
    internal Color _nonActiveColor = Color.White;

    public override object GetDataToUpdatePages(bool selected) => selected ? _activeColor : _nonActiveColor;
}
