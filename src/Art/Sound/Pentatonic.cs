namespace Velmora.Art;

/// <summary>The one scale that every tune, jingle and hum is drawn from: the major pentatonic on C.</summary>
public static class Pentatonic
{
    const double MiddleC = 261.63;

    static readonly int[] Semitones = [0, 2, 4, 7, 9];

    /// <summary>The pitch of a step of the scale: 0 is middle C, 5 the C above, -5 the C below.</summary>
    public static float Hz(int step)
    {
        int octave = (int)Math.Floor(step / 5.0);
        int within = step - octave * 5;
        return (float)(MiddleC * Math.Pow(2, octave + Semitones[within] / 12.0));
    }
}
