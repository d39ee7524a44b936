namespace Data;

/// <summary>One accessory of a brassiere: what is placed, where, and which of its slots take the brassiere's material.</summary>
sealed class AccessoryItem(string name = "") : Config(name)
{
    internal required ItemResources _template;
    internal AccessoryType _accessoryType;
    internal Placement _placement;

    /// <summary>Slot i takes a copy of the brassiere's material i when true.</summary>
    internal List<bool> _useTexture = [];

    public Template? Template => _template.GetItem<Template>();
    public AccessoryType AccessoryType => _accessoryType;
    public Placement Placement => _placement;
    public List<bool> UseTexture => _useTexture;
}
