using System.Text.Json;

namespace Velmora.Publisher;

/// <summary>The game's events, one line of JSON each, in the data folder.</summary>
sealed class AnalyticsFile(string dataFolder)
{
    static readonly JsonSerializerOptions Options = OwnJson.Options(new());

    readonly BoundedFile file = new(Path.Combine(dataFolder, "analytics.jsonl"))
    {
        Failed = exception => Log.Warning($"Analytics events cannot be written: {exception.Message}"),
    };

    public void Record(string name, params object[] args) => file.Append(JsonSerializer.Serialize(new { @event = name, args }, Options));
}
