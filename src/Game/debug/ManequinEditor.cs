namespace UI.Editor;

/// <summary>Marks the dress form's scene object for the design tools; it does nothing in the game.</summary>
sealed class ManequinEditor : Component;
