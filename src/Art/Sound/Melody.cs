using static Velmora.Art.Instruments;
using static Velmora.Art.Pentatonic;

namespace Velmora.Art;

/// <summary>The tune over the band: a four-bar phrase that comes back changed, then a brighter one on bells.</summary>
static class Melody
{
    const int Lowest = 5, Highest = 12;

    static readonly (float Beat, float Length)[][] Rhythms =
    [
        [(0, 1), (1, 0.5f), (1.5f, 1.5f), (3, 1)],
        [(0.5f, 0.5f), (1, 1), (2, 0.5f), (2.5f, 1.5f)],
        [(0, 1.5f), (1.5f, 0.5f), (2, 2)],
        [(0, 0.5f), (0.5f, 0.5f), (1, 0.5f), (1.5f, 0.5f), (2, 2)],
        [(0, 3)],
        [(1, 0.5f), (1.5f, 0.5f), (2, 0.5f), (3, 1)],
    ];

    public static void Play(Tape tape, Song song, Random random)
    {
        for (int section = 0; section < 2; section++)
        {
            int first = Song.IntroBars + section * Song.SectionBars;
            var phrase = Compose(random, section == 0 ? 7 : 9);
            Perform(tape, song, first, phrase, bell: section == 1);
            Perform(tape, song, first + 4, Vary(phrase, random), bell: section == 1);
        }
    }

    /// <summary>Four bars of notes: a rhythm for each bar, and pitches that step about the scale.</summary>
    static List<(int Bar, float Beat, float Length, int Step)> Compose(Random random, int start)
    {
        List<(int, float, float, int)> notes = [];
        int step = start;
        for (int bar = 0; bar < 4; bar++)
        {
            foreach (var (beat, length) in Rhythms[bar == 3 ? 4 : random.Next(Rhythms.Length - 1)])
            {
                step = Math.Clamp(step + random.Next(-2, 3), Lowest, Highest);
                notes.Add((bar, beat, length, step));
            }
        }

        return notes;
    }

    /// <summary>The phrase again, with its second half moved about and a new ending.</summary>
    static List<(int Bar, float Beat, float Length, int Step)> Vary(List<(int Bar, float Beat, float Length, int Step)> phrase, Random random)
    {
        int shift = random.Next(2) == 0 ? 1 : -1;
        return [.. phrase.Select(note => note.Bar < 2 ? note : note with { Step = Math.Clamp(note.Step + shift, Lowest, Highest) })];
    }

    static void Perform(Tape tape, Song song, int firstBar, List<(int Bar, float Beat, float Length, int Step)> phrase, bool bell)
    {
        foreach (var (bar, beat, length, step) in phrase)
        {
            var chord = song.ChordOf(firstBar + bar);

            // A long note that clashes with its chord settles on the next step that belongs to it.
            int settled = length >= 1 && !chord.Holds(step) ? step + 1 : step;
            float seconds = Math.Min(length * song.Beat + 0.6f, 2.5f);
            var voice = bell ? Bell(Hz(settled), decay: 0.7f) : Pluck(Hz(settled), decay: 0.45f);
            tape.Add(song.TimeOf(firstBar + bar, beat), seconds, voice, bell ? 0.36f : 0.5f, 0.1f);
        }
    }
}
