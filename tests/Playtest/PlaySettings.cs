namespace Velmora.Playtest;

/// <summary>How a playthrough begins.</summary>
sealed record PlaySettings
{
    /// <summary>Without one, the game starts afresh in a temporary folder, which goes with the playthrough.</summary>
    public string? DataDir { get; init; }

    public string? RemoteConfig { get; init; }
    public int Seed { get; init; } = 1;
    public (int Width, int Height) Size { get; init; } = (540, 960);
    public bool InWindow { get; init; }

    /// <summary>Hears the addresses that the game asks a browser to open; without it, nothing is opened.</summary>
    public IAddressOpener? Addresses { get; init; }
}
