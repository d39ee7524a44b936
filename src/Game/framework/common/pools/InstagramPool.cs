namespace Velmora.Core;

/// <summary>The day cells of the photo feed.</summary>
sealed class InstagramPool : CustomPool<InstagramPool>;
