namespace Velmora.Publisher;

/// <summary>How the stand-in's adverts look. The host builds them from the game's interface kit.</summary>
public interface IAdvertLook
{
    /// <summary>A card over the whole screen, with a button that closes it and a label that shows the seconds left.</summary>
    SceneObject Rewarded(out Button close, out Label countdown);

    /// <summary>A card over the whole screen, with a button that closes it.</summary>
    SceneObject Interstitial(out Button close);
}
