namespace Velmora.Engine;

/// <summary>Steps the tweens, in the order in which they were made. A sequence counts as one, its members as none.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int LiveCount => tweens.Count(IsLive);

    /// <summary>The tweens that are now playing on a target.</summary>
    public List<Tween> Of(Entity target) => tweens.FindAll(tween => tween.Target == target && IsLive(tween));

    public void Kill(Entity target, bool complete = false) => Of(target).ForEach(tween => tween.Kill(complete));

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Step(float seconds)
    {
        // Tweens made on the way take their first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsMember)
                tweens[i].Advance(seconds);
        }

        tweens.RemoveAll(static tween => tween.IsMember || tween.HasEnded);
    }

    static bool IsLive(Tween tween) => tween.IsPlaying && !tween.IsMember;
}
