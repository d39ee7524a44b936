namespace Velmora.Engine;

/// <summary>Shows an address in the player's browser. The host decides which addresses it will open at all.</summary>
public interface IAddressOpener
{
    /// <summary>How the game asks for the privacy page that ships with it.</summary>
    const string PrivacyPage = "app://privacy";

    void Open(string address);
}
