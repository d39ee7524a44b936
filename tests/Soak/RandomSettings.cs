using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Ads;
using Velmora.Publisher;

namespace Velmora.Soak;

/// <summary>
/// Remote settings drawn from a seed: each number flag of the game's record on or off, the item types of the extended design
/// modules a random few (or none, or the field left out), and each switch of the service on or off.
/// </summary>
static class RandomSettings
{
    const int ItemTypes = 7;

    public static string Of(int seed)
    {
        var random = new Random(seed);
        var flags = new JsonObject();
        foreach (var field in typeof(NuvexGameConfig).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(int))
                flags[field.Name] = random.Next(2);
        }

        if (random.Next(8) > 0)
            flags[nameof(NuvexGameConfig.EnabledItemTypeModules)] = SomeItemTypes(random);

        var settings = new JsonObject { ["game_settings"] = flags };
        foreach (var property in typeof(RemoteSettings).GetProperties().Where(static property => property.PropertyType == typeof(bool)))
            settings[property.GetCustomAttribute<JsonPropertyNameAttribute>()!.Name] = random.Next(2) == 1;

        return settings.ToJsonString();
    }

    /// <summary>A few item types in a random order, such as "4,1,6"; now and then none.</summary>
    static string SomeItemTypes(Random random) =>
        string.Join(',', Enumerable.Range(0, ItemTypes).Where(_ => random.Next(2) == 1).OrderBy(_ => random.Next()));
}
