using System.Text.Json;

namespace Velmora.Publisher;

/// <summary>Reads a JSON file of settings, and says in one sentence what is wrong with a bad one.</summary>
static class SettingsFile
{
    static readonly JsonSerializerOptions Options = OwnJson.Options(new() { IncludeFields = true, RespectNullableAnnotations = true });

    /// <summary>The path of a file that is shipped beside the program.</summary>
    public static string Shipped(string name) => Path.Combine(AppContext.BaseDirectory, "Settings", name);

    public static T Read<T>(string path, string description)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) ?? throw new JsonException();
        }
        catch (Exception exception) when (Fault(exception) is { } fault)
        {
            throw new StartupException($"The {description} file \"{path}\" {fault}.", exception);
        }
    }

    static string? Fault(Exception exception) => exception switch
    {
        FileNotFoundException or DirectoryNotFoundException or ArgumentException => "does not exist",
        IOException or UnauthorizedAccessException => "cannot be read",
        JsonException { LineNumber: { } line, Path: ['$', '.', .. var key] } => $"is malformed at line {line + 1}, near {key}",
        JsonException { LineNumber: { } line } => $"is malformed at line {line + 1}",
        JsonException => "is malformed",
        _ => null,
    };
}
