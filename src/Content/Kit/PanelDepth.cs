namespace Velmora.Content;

/// <summary>The order in which panels are drawn, from the back.</summary>
enum PanelDepth
{
    Screen,

    /// <summary>A new post, over the feed that it flies into.</summary>
    Post,
    Loading,

    /// <summary>The effects of the catalogue, over every panel.</summary>
    Effects,

    /// <summary>The stand-in's adverts, over everything.</summary>
    Advert,

    /// <summary>The developer's panel, over the adverts too.</summary>
    Developer,
}
