namespace UI.Editor;

/// <summary>Marks the design panel's scene object for the design tools; it does nothing in the game.</summary>
sealed class PersonalizationEditor : Component;
