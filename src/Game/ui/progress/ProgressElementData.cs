using Data;

namespace UI.Panels.ProgressAdditional;

/// <summary>One reward of a level, as the progress screens show it. Its picture and its passed test run when an icon asks.</summary>
struct ProgressElementData
{
    public ProgressIconType IconType;

    /// <summary>Loads the picture each time it runs; the icon that calls it owns what it gets.</summary>
    public Func<Sprite?> SpriteFunc;

    /// <summary>What the kind shows: a name, a path, a day, or a rank's name.</summary>
    public string Text;

    /// <summary>A rank's required subscribers, as the game writes counts; empty for the other kinds.</summary>
    public string? Subscribers;

    /// <summary>Whether the player has reached the reward's level, as the save stands when it is asked.</summary>
    public Func<bool> IsPassed;

    /// <summary>The main colours of a colour reward; empty for the other kinds.</summary>
    public List<Color> Colors;

    /// <summary>A pose's stars; empty for the other kinds.</summary>
    public object? Data;
}
