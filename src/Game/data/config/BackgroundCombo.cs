/*
 * Holds a list of backgrounds and loads those that Init is given.
 */
namespace Data;

/// <summary>A set of backgrounds offered together.</summary>
sealed class BackgroundCombo(string name = "") : Config(name)
{
    internal List<BackgroundData> _backgroundData = [];

    public List<BackgroundData> BackgroundData => _backgroundData;

    public void Init(List<BackgroundData> backgrounds)
    {
        // Keeps the caller's own list, not a copy: later additions show here unloaded.
        _backgroundData = backgrounds;
        foreach (var background in backgrounds)
            background.Load();
    }
}
