/*
 * Wraps World.Preferences in a save and a get for each type, with the private Get as the shared
 * way to read. Booleans are stored as the integers 1 and 0, so GetInt can read them too.
 */
namespace Velmora.Core.Ui;

/// <summary>The framework's own typed access to the stored preferences. A missing key is warned of and reads as empty.</summary>
static class Data
{
    public static void SaveBool(bool boolValue, string key) => World.Preferences.Set(key, boolValue ? 1 : 0);

    /// <summary>
    /// Any integer other than 1, such as 2, reads as false.
    /// </summary>
    public static bool GetBool(string key) => GetInt(key) == 1;

    public static void SaveInt(int value, string key) => World.Preferences.Set(key, value);

    public static int GetInt(string key) => Get(key, 0);

    public static void SaveString(string value, string key) => World.Preferences.Set(key, value);

    public static string GetString(string key) => Get(key, "");

    public static void SaveFloat(float value, string key) => World.Preferences.Set(key, value);

    public static float GetFloat(string key) => Get(key, 0f);

    static T Get<T>(string key, T missing)
    {
        // A stored null counts as missing.
        if (World.Preferences.TryGet(key, out T? value) && value is not null)
            return value;

        Log.Warning("No exists value with key " + key);
        return missing;
    }
}
