namespace Velmora.Content;

/// <summary>The order in which panels are drawn, from the back.</summary>
enum PanelDepth
{
    Screen,
    Loading,

    /// <summary>The stand-in's adverts, over everything.</summary>
    Advert,
}
