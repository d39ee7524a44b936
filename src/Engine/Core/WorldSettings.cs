using Microsoft.Extensions.Logging;

namespace Velmora.Engine;

/// <summary>What a world is given by the program that hosts it.</summary>
public sealed record WorldSettings
{
    public required ILogger Logger { get; init; }
    public required string DataFolder { get; init; }

    /// <summary>Where preferences are kept between runs; without a file they live in memory only.</summary>
    public string? PreferencesFile { get; init; }

    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; }

    /// <summary>Gives the drawing device, when a picture is first needed. Without one, pictures are blank.</summary>
    public Func<IGraphics>? Graphics { get; init; }

    /// <summary>The system beneath the program; without one, the game finds none of its classes.</summary>
    public IPlatform? Platform { get; init; }

    /// <summary>Opens the addresses that the game asks for; without one, nothing is opened.</summary>
    public IAddressOpener? Addresses { get; init; }
}
