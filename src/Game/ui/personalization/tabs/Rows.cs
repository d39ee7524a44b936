namespace UI.PersonalizationPanelAdditional;

/// <summary>The fixed item row of the corset, harness and accessory stages.</summary>
class ItemTypeTab : ItemsTab;

/// <summary>The fabric row of the texture stage.</summary>
sealed class TextureTab : ItemsTab;

/// <summary>A cell of a fabric row.</summary>
sealed class TextureTabElement : ItemsTabElement;
