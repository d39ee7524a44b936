namespace Velmora.Art;

/// <summary>The colours of a raised control: its face from top to bottom, its lower edge, and what is written on it.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Edge, Color Ink)
{
    /// <summary>The main action.</summary>
    public static readonly Tone Berry = new(Color.Hex(0xF0628F), Palette.Berry, Color.Hex(0x8E1840), Palette.White);

    /// <summary>Going on, and what is selected.</summary>
    public static readonly Tone Teal = new(Color.Hex(0x2BC4B9), Palette.Teal, Color.Hex(0x0B6762), Palette.White);

    /// <summary>What is new, ranked or rare.</summary>
    public static readonly Tone Gold = new(Color.Hex(0xFFDF8E), Color.Hex(0xF6B73C), Palette.Amber, Palette.Plum);

    /// <summary>Everything else.</summary>
    public static readonly Tone White = new(Palette.White, Color.Hex(0xFFFAF7), Color.Hex(0xE9C6D2), Palette.Berry);
}
