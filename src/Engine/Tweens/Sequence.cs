namespace Velmora.Engine;

/// <summary>
/// Tweens, pauses and callbacks on one timeline, which the sequence's own ease (linear unless set) warps as a whole. It dies
/// with its owner, and with the target of any member that has yet to finish. Set a member up before adding it.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<Member> members = [];
    double length;
    double lastAppendedAt;
    double shownTime;
    int passes;

    public Sequence(Entity? owner = null) : base(owner) => Ease = Ease.Linear;

    internal override double Length => length;

    internal override bool IsOrphaned =>
        base.IsOrphaned || members.Exists(static member => !member.Tween.HasEnded && member.Tween.IsOrphaned);

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Place(lastAppendedAt = length, tween);

    /// <summary>Adds a tween that starts together with whatever was appended last.</summary>
    public Sequence Join(Tween tween) => Place(lastAppendedAt, tween);

    public Sequence Insert(float seconds, Tween tween) => Place(seconds, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    internal override void Show(double time)
    {
        double warped = length == 0 || time == length ? length : Ease.At((float)(time / length)) * length;
        bool backwards = warped < shownTime;
        (HasBegun, shownTime) = (true, warped);

        // A member's callback may complete, restart or kill the sequence, which makes the rest of this pass stale.
        int pass = ++passes;
        for (int i = 0; i < members.Count && pass == passes; i++)
            ShowMember(members[backwards ? members.Count - 1 - i : i], warped);
    }

    internal override void Reset()
    {
        base.Reset();
        shownTime = 0;
        passes++;
        members.ForEach(static member => member.Tween.Reset());
    }

    private protected override void Abandon()
    {
        passes++;
        members.ForEach(static member => member.Tween.Kill());
    }

    Sequence Place(double at, Tween tween)
    {
        double start = at + tween.Delay / tween.TimeScale;
        double end = start + tween.Length / tween.TimeScale;
        if (tween.IsMember || !double.IsFinite(end))
            throw new ArgumentException("A member must have an end, and belong to one sequence only.", nameof(tween));

        tween.IsMember = true;
        members.Insert(members.FindLastIndex(member => member.Start <= start) + 1, new Member(tween, start, end));
        length = Math.Max(length, end);
        return this;
    }

    void ShowMember(Member member, double time)
    {
        var (tween, start, end) = member;

        // Only the members at the two ends of the timeline follow it when it overshoots.
        var (opens, closes) = (start <= 0, end >= length - Clock.Tolerance);
        double held = Math.Clamp(time, opens ? double.MinValue : start, closes ? double.MaxValue : end);
        if (tween.WasKilled || (!tween.HasBegun && time < held - Clock.Tolerance))
            return;

        bool isAtEnd = start == end || Math.Abs(held - end) <= Clock.Tolerance;
        tween.Show(isAtEnd ? tween.Length : (held - start) / (end - start) * tween.Length);
        if (isAtEnd || held > end)
            tween.RunCompletion();
    }

    readonly record struct Member(Tween Tween, double Start, double End);
}
