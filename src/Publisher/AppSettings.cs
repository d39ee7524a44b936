using System.Text.Json.Serialization;

namespace Velmora.Publisher;

/// <summary>What identifies this build of the game to its publisher.</summary>
public sealed record AppSettings
{
    [JsonPropertyName("app_key")]
    public required string AppKey { get; init; }

    /// <exception cref="StartupException">The shipped file is missing or malformed.</exception>
    public static AppSettings Load() => SettingsFile.Read<AppSettings>(SettingsFile.Shipped("application.json"), "settings");
}
