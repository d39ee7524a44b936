using System.Text.Json.Serialization;
using Ads;

namespace Velmora.Publisher;

/// <summary>What the publisher's server would say. Whatever a file leaves out keeps its default.</summary>
public sealed record RemoteSettings
{
    [JsonPropertyName("game_settings")]
    public NuvexGameConfig GameSettings { get; init; } = new();

    /// <summary>Whether there are rewarded adverts to show.</summary>
    [JsonPropertyName("rewarded")]
    public bool Rewarded { get; init; } = true;

    /// <summary>Whether there are interstitials to show.</summary>
    [JsonPropertyName("interstitial")]
    public bool Interstitial { get; init; }

    [JsonPropertyName("consent_applies")]
    public bool ConsentApplies { get; init; }

    /// <summary>The web address of the game's store page; nothing is opened for the store while it is empty.</summary>
    [JsonPropertyName("store_url")]
    public string StoreUrl { get; init; } = "";

    /// <summary>Reads the given file, or else the shipped one.</summary>
    /// <exception cref="StartupException">The file is missing or malformed.</exception>
    public static RemoteSettings Load(string? path = null) =>
        SettingsFile.Read<RemoteSettings>(path ?? SettingsFile.Shipped("standard.json"), "remote settings");
}
