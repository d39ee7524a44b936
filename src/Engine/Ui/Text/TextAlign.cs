namespace Velmora.Engine;

/// <summary>Where lines lie across their box.</summary>
public enum TextAlign { Left, Centre, Right }
