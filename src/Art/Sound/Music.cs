using static Velmora.Art.Chord;

namespace Velmora.Art;

/// <summary>The three lounge tracks that play behind the game, one after another.</summary>
static class Music
{
    public const float Loudness = -29;

    public static readonly SoundRecipe[] Tracks =
    [
        Recorded(new Song("musicAtelier", 100, Seed: 5, Verse: [One, Six, Two, Five], Bridge: [Six, Five, One, One])),
        Recorded(new Song("musicPromenade", 92, Seed: 11, Verse: [One, Three, Six, Five], Bridge: [Two, Five, One, Six])),
        Recorded(new Song("musicTerrace", 108, Seed: 23, Verse: [Six, Two, Five, One], Bridge: [One, Three, Two, Five])),
    ];

    static SoundRecipe Recorded(Song song) => new(song.Name, song.Seconds, true, Loudness, tape =>
    {
        var random = new Random(song.Seed);
        for (int bar = 0; bar < song.Bars; bar++)
        {
            Band.Comp(tape, song, bar, random);
            Band.WalkBass(tape, song, bar, random);
            Band.Brush(tape, song, bar);
        }

        Melody.Play(tape, song, random);
        Reverb.Apply(tape, wet: 0.35f);
        FadeEnds(tape, song);
    });

    /// <summary>Eases the track in over its first bar and out over its outro, so that one track gives way to the next.</summary>
    static void FadeEnds(Tape tape, Song song)
    {
        float fadeOutFrom = (song.Bars - Song.OutroBars) * song.Bar;
        for (int frame = 0; frame < tape.Frames; frame++)
        {
            float t = frame / (float)Tape.Rate;
            float gain = Math.Min(Math.Min(1, t / song.Bar), Envelope.Release(t, tape.Seconds, tape.Seconds - fadeOutFrom));
            tape.Samples[frame * 2] *= gain;
            tape.Samples[frame * 2 + 1] *= gain;
        }
    }
}
