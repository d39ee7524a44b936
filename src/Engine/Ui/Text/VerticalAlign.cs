namespace Velmora.Engine;

/// <summary>Where a block of lines lies between the top and the bottom of its box.</summary>
public enum VerticalAlign { Top, Middle, Bottom }
