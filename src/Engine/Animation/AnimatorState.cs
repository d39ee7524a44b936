namespace Velmora.Engine;

/// <summary>A named motion of an animator. Its time runs from 0 whenever it is entered.</summary>
public sealed record AnimatorState(string Name, SkeletalMotion Motion)
{
    /// <summary>Seconds that the cross-fade into this state takes.</summary>
    public float FadeIn { get; init; } = 0.35f;

    /// <summary>Seconds after which the motion holds still; without end unless set.</summary>
    public float Length { get; init; } = float.PositiveInfinity;

    /// <summary>Names the state to go on to when this one has run its length; an unknown name leads to the first state.</summary>
    public Func<Animator, string>? Next { get; init; }
}
