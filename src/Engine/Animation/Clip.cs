namespace Velmora.Engine;

/// <summary>A named motion of particular objects, made of tracks. Several tracks may drive one property in turn.</summary>
public sealed class Clip(string name, params Track[] tracks)
{
    readonly Track[] byStart = [.. tracks.OrderBy(static track => track.Start)];

    public string Name => name;
    public bool Loops { get; init; }

    /// <summary>Seconds to the end of the last track, unless set longer for a rest.</summary>
    public float Length { get; init; } = tracks.Select(static track => track.End).DefaultIfEmpty().Max();

    /// <summary>Applies the frame at a time.</summary>
    public void Sample(float time)
    {
        // The last write wins: the latest track to have begun on a property or, where none has, the first that will.
        int begun = byStart.Length;
        while (begun > 0 && byStart[begun - 1].Start > time)
            byStart[--begun].Sample(time);

        for (int i = 0; i < begun; i++)
            byStart[i].Sample(time);
    }
}
