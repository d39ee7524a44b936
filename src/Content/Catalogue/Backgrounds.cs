using Data;
using Velmora.Art.Backgrounds;

namespace Velmora.Content;

/// <summary>The backgrounds of the show stage, in the order in which they open. A background's name is its save key.</summary>
static class Backgrounds
{
    static readonly (string Name, int Level)[] All =
    [
        ("Studio", 0), ("Rooftop", 0), ("Garden", 0), ("Beach", 0), ("Loft", 6), ("Runway", 10), ("Cafe", 16),
        ("Library", 22), ("Neon", 28), ("Greenhouse", 33), ("Pier", 42), ("Gallery", 54),
    ];

    /// <summary>The wall's surfaces, each of which shows one texture of a background.</summary>
    static readonly string[] Surfaces = SetModel.Surfaces;

    /// <summary>The sets that the days take in turn, by the places of their backgrounds in the list above.</summary>
    static readonly int[][] DaySets = [[0, 1, 2, 3], [1, 2, 3, 4, 5], [2, 3, 0, 6, 7], [3, 0, 1, 8, 9], [0, 2, 10, 11]];

    public static BackgroundCollection Build()
    {
        BackgroundData[] all = [.. All.Select(static row => Background(row.Name, row.Level))];
        var backgrounds = new BackgroundCollection("Backgrounds")
        {
            _combos = [.. DaySets.Select((set, i) => Combo($"BackgroundsOfDay{i}", [.. set.Select(place => all[place])]))],
            _plusCombo = Combo("BackgroundsPlus", [.. all]),
        };
        backgrounds.Load();
        return backgrounds;
    }

    /// <summary>
    /// Each background's pictures and its icon, each painted the first time that it is loaded; a picture may be painted ahead
    /// on another thread. The set's pictures are only drawn, so they keep no pixels once the graphics card has them.
    /// </summary>
    public static void Register()
    {
        foreach (string name in BackgroundArt.Names)
        {
            for (int surface = 0; surface < Surfaces.Length; surface++)
            {
                int painted = surface;
                World.Resources.RegisterMadeAhead(PictureOf(name, Surfaces[surface]), () => OnlyDrawn(BackgroundArt.Picture(name, painted)));
            }

            World.Resources.Register(IconOf(name), () => Sprite.Owning(name + "_icon", BackgroundArt.Icon(name)));
        }
    }

    /// <summary>The paths of the backgrounds' icons, which the show's strip shows all at once.</summary>
    public static IReadOnlyList<string> Icons => [.. BackgroundArt.Names.Select(IconOf)];

    static Bitmap OnlyDrawn(Bitmap picture)
    {
        picture.OnlyDrawn = true;
        return picture;
    }

    static string PictureOf(string name, string surface) => $"Backgrounds/{name}/{surface}";

    static string IconOf(string name) => $"Icons/Backgrounds/{name}";

    static BackgroundCombo Combo(string name, List<BackgroundData> backgrounds) => new(name) { _backgroundData = backgrounds };

    static BackgroundData Background(string name, int level) => new(name)
    {
        _backgroundIcon = new ItemResources(IconOf(name)),
        _requiredLevel = level,
        _backgroundLocation = [.. Surfaces.Select(surface => new ItemResources(PictureOf(name, surface)))],
    };
}
