/*
 * Adds one bar of chords, bass and brushes to a tape, bar by bar, before the melody goes on. The
 * song gives the chord and turns beats into seconds, and all three parts thin out in the closing
 * bars. Chords and bass draw from the same Random that the melody uses afterwards, so one more
 * draw here alters the rest of the track.
 */
using static Velmora.Art.Instruments;
using static Velmora.Art.Pentatonic;

namespace Velmora.Art;

/// <summary>The rhythm section of the lounge music: electric piano chords, upright bass and brushes.</summary>
static class Band
{
    /// <summary>
    /// Beats count from 0, and the last chord of each pattern ends at beat 4, where the next bar
    /// begins.
    /// </summary>
    static readonly (float Beat, float Length)[][] Comping =
    [
        [(0, 1.5f), (1.5f, 0.5f), (3, 1)],
        [(0, 2), (2.5f, 1.5f)],
        [(0, 1), (1.5f, 1), (3, 1)],
    ];

    public static void Comp(Tape tape, Song song, int bar, Random random)
    {
        var chord = song.ChordOf(bar);
        var pattern = bar >= song.Bars - Song.OutroBars ? [(0f, 8f)] : Comping[random.Next(Comping.Length)];
        foreach (var (beat, length) in pattern)
        {
            float seconds = length * song.Beat;
            for (int i = 0; i < chord.Tones.Length; i++)
            {
                // Four tones land at -0.35, -0.12, 0.12 and 0.35. A chord needs at least two,
                // since one would give 0/0.
                float pan = (i / (chord.Tones.Length - 1f) - 0.5f) * 0.7f;
                tape.Add(song.TimeOf(bar, beat) + i * 0.006f, seconds, Keys(Hz(chord.Tones[i]), seconds), 0.16f, pan);
            }
        }
    }

    public static void WalkBass(Tape tape, Song song, int bar, Random random)
    {
        var chord = song.ChordOf(bar);
        bool outro = bar >= song.Bars - Song.OutroBars;
        (float Beat, int Step, float Length)[] notes = outro
            ? [(0, chord.Root, 4)]
            : [(0, chord.Root, 1.8f), (2, chord.Root + 3, 1.3f), (3.5f, chord.Root + (random.Next(2) == 0 ? 2 : 4), 0.45f)];
        foreach (var (beat, step, length) in notes)
        {
            float seconds = length * song.Beat;
            tape.Add(song.TimeOf(bar, beat), seconds, Bass(Hz(step), seconds), 0.55f);
        }
    }

    /// <summary>A brushed swish on two and four, light taps on the swung quavers, and the softest of kicks.</summary>
    public static void Brush(Tape tape, Song song, int bar)
    {
        if (bar >= song.Bars - Song.OutroBars + 1)
            return;

        // Seeding from the bar number repeats the same noise at each rendering and leaves the
        // shared Random untouched.
        uint seed = (uint)bar * 8 + 1;
        foreach (float beat in (float[])[1, 3])
        {
            float seconds = 0.6f * song.Beat;
            tape.Add(song.TimeOf(bar, beat) - 0.03f, seconds,
                Hiss(seed++, 4200, 3000, 0.6f, seconds, t => Envelope.Swell(t, seconds, 0.2f)), 0.2f, 0.35f);
        }

        for (float beat = 0; beat < 4; beat += 0.5f)
        {
            // Half beats are exact in a float, so the remainder test is reliable: off-beat taps
            // get 0.072, the others 0.12.
            float accent = beat % 1 == 0 ? 1 : 0.6f;
            tape.Add(song.TimeOf(bar, beat), 0.08f,
                Hiss(seed++, 7000, 6000, 0.8f, 0.08f, t => Envelope.Strike(t, 0.002f, 0.025f)), 0.12f * accent, -0.3f);
        }

        foreach (float beat in (float[])[0, 2])
            tape.Add(song.TimeOf(bar, beat), 0.3f, Thump(110, 50, 0.12f), 0.3f);
    }
}
