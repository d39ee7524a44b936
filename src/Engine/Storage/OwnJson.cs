using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Engine;

/// <summary>
/// JSON options that keep what they learn of our types to themselves. Options with equal settings otherwise share one cache
/// of type metadata across the process, which holds every type that any of them met, and so the assemblies that define
/// those types, for as long as any such options live.
/// </summary>
public static class OwnJson
{
    public static JsonSerializerOptions Options(JsonSerializerOptions settings)
    {
        settings.TypeInfoResolver = new DefaultJsonTypeInfoResolver();
        return settings;
    }
}
