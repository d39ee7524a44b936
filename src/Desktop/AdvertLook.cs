using Velmora.Content;
using Velmora.Publisher;

namespace Velmora.Desktop;

/// <summary>Gives the stand-in's adverts the look of the game.</summary>
sealed class AdvertLook : IAdvertLook
{
    public SceneObject Rewarded(out Button close, out Label countdown) => AdvertLayout.Rewarded(out close, out countdown);

    public SceneObject Interstitial(out Button close) => AdvertLayout.Interstitial(out close);
}
