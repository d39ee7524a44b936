namespace Velmora.Core;

/// <summary>The dots that show which page is open.</summary>
sealed class PageIconsPool : CustomPool<PageIconsPool>;
