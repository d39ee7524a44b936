namespace Velmora.Art;

/// <summary>How one track of the lounge music goes: its speed, its two sections of chords and the seed of its melody.</summary>
public sealed record Song(string Name, float Bpm, int Seed, Chord[] Verse, Chord[] Bridge)
{
    public const int IntroBars = 2;
    public const int SectionBars = 8;
    public const int OutroBars = 2;
    public const float TailSeconds = 1.5f;

    public int Bars => IntroBars + 2 * SectionBars + OutroBars;
    public float Beat => 60 / Bpm;
    public float Bar => 4 * Beat;
    public float Seconds => Bars * Bar + TailSeconds;

    /// <summary>The chord of a bar: the verse's in the intro and the first section, the bridge's in the second.</summary>
    public Chord ChordOf(int bar)
    {
        if (bar >= IntroBars + 2 * SectionBars)
            return Chord.One;

        var chords = bar >= IntroBars + SectionBars ? Bridge : Verse;
        return chords[(bar - IntroBars + chords.Length) % chords.Length];
    }

    /// <summary>The time of a beat of a bar, with the off-beats swung a little late.</summary>
    public float TimeOf(int bar, float beat) => bar * Bar + (beat + (beat % 1 == 0.5f ? 0.08f : 0)) * Beat;
}
