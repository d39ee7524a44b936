namespace Velmora.Art;

/// <summary>A chord of the scale: its bass note and the notes played above it, as steps of <see cref="Pentatonic"/>.</summary>
public sealed record Chord(int Root, int[] Tones)
{
    public static readonly Chord One = new(-10, [2, 3, 4, 6]);
    public static readonly Chord Three = new(-8, [1, 3, 4, 7]);
    public static readonly Chord Six = new(-6, [0, 2, 3, 5]);
    public static readonly Chord Two = new(-9, [0, 1, 4, 7]);
    public static readonly Chord Five = new(-7, [1, 3, 4, 6]);

    /// <summary>Whether a step of the melody sounds at rest over this chord.</summary>
    public bool Holds(int step) => Tones.Any(tone => (step - tone) % 5 == 0) || (step - Root) % 5 == 0;
}
