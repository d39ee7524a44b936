namespace Velmora.Core;

/// <summary>Something that can show an advert when asked.</summary>
public interface IAdsHandler
{
    /// <summary>Shows the advert if it may be shown now; false when it may not.</summary>
    bool TryShowAd();

    bool IsAllow();
}
