namespace Velmora.Engine;

/// <summary>The way in which a partly filled image grows. The radial fills start at twelve o'clock.</summary>
public enum FillDirection { Rightwards, Leftwards, Upwards, Downwards, Clockwise, Anticlockwise }
