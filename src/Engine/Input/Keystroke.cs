namespace Velmora.Engine;

/// <summary>Either typed text or an editing key.</summary>
public readonly record struct Keystroke(string Text, EditKey Key);
