/*
 * Holds an array that is handed out and replaced whole, without copying.
 */
namespace Data;

/// <summary>A group of accessories worn together.</summary>
sealed class AccessoryInfoConfig(string name = "") : Config(name), IResourcesLoader
{
    internal CharacterConfig.AccessoryInfo[] accessoryInfo = [];

    public CharacterConfig.AccessoryInfo[] Accessory
    {
        get => accessoryInfo;
        set => accessoryInfo = value;
    }

    /// <summary>
    /// Does nothing, so calling it leaves the array unchanged.
    /// </summary>
    public void Load() { }
}
