namespace Velmora.Core.Ui;

/// <summary>
/// An animation player over a list of <see cref="UiTweener"/>: it answers the clip player's requests with tweens, and
/// reports the end of each once its tweeners have stopped playing, or, when one loops, after the longest cycle.
/// </summary>
sealed class UiTweenerComponent : UiBaseAnimUtil
{
    /// <summary>How often a wait looks whether its tweeners are still playing.</summary>
    const float PollSeconds = 0.1f;

    internal List<UiTweener> m_tweeners = [];

    /// <summary>The tweener that <see cref="PlayByIndex(int, Action{int}?)"/> started last, which it does not start again.</summary>
    UiTweener? m_lastPlayedTween;

    public override void Play(Action<int>? playState)
    {
        base.Play(playState);
        m_tweeners.ForEach(static tweener => tweener.Play());
        WaitEndOfAllPlaying(Ending(playState));
    }

    /// <summary>Plays one tweener and stops the others. The same one asked for again in a row plays only the first time.</summary>
    public override void PlayByIndex(int index, Action<int>? playState)
    {
        var tweener = m_tweeners[index];
        base.PlayByIndex(index, playState);
        if (!tweener.IsPlaying && tweener != m_lastPlayedTween)
        {
            tweener.Play();
            m_lastPlayedTween = tweener;
        }

        foreach (var other in m_tweeners)
        {
            if (other != tweener && other.IsPlaying)
                other.Stop();
        }

        WaitEndOfPlaying(tweener, Ending(playState));
    }

    /// <summary>Plays the tweeners that answer the kind, and reports the end once no tweener at all is playing.</summary>
    public override void PlayByType(AnimType type, Action<int>? playState)
    {
        base.PlayByType(type, playState);
        foreach (var tweener in m_tweeners)
        {
            if (tweener.AnimType == type)
                tweener.Play();
        }

        WaitEndOfAllPlaying(Ending(playState));
    }

    /// <summary>Plays any tweener but the last.</summary>
    public override void PlayRandom(Action<int>? playState) => PlayAt(World.Random.Range(0, m_tweeners.Count - 1), playState);

    public override void PlayRandomRange(int index1, int index2, Action<int>? playState) =>
        PlayAt(World.Random.Range(index1, index2), playState);

    /// <summary>Stops everything, then plays each tweener in turn, each given the time of its longest cycle.</summary>
    public override void PlayQueue(Action<int>? playState)
    {
        Stop();
        base.PlayQueue(playState);
        var queue = new Sequence(this);
        foreach (var tweener in m_tweeners)
            queue.AppendCallback(tweener.Play).AppendInterval(tweener.GetLongestTime());

        queue.OnComplete(Ending(playState));
    }

    public override void Stop() => m_tweeners.ForEach(static tweener => tweener.Stop());

    public override void StopByIndex(int index) => m_tweeners[index].Stop();

    public override void Restart() => m_tweeners.ForEach(static tweener => tweener.Restart());

    public bool HaveAnyLoopUiTweener() => m_tweeners.Exists(static tweener => tweener.HaveAnyLoopTween());

    public float GetLongestUiTweenerTime() => m_tweeners.Max(static tweener => tweener.GetLongestTime());

    /// <summary>Runs the callback once the tweener has stopped playing, or after its longest cycle when it loops.</summary>
    public void WaitEndOfPlaying(UiTweener? tweener, Action callback) => StartLastingRoutine(WaitingFor(tweener, callback));

    /// <summary>Runs the callback once no tweener is playing, or after the longest cycle of all when one loops.</summary>
    public void WaitEndOfAllPlaying(Action callback) => StartLastingRoutine(WaitingForAll(callback));

    protected override void OnCloned() => m_lastPlayedTween = null;

    static Action Ending(Action<int>? playState) => () => OnPlayEnded(playState);

    void PlayAt(int index, Action<int>? playState)
    {
        var tweener = m_tweeners[index];
        ChangePlayState(playState, isInc: true);
        tweener.Play();
        WaitEndOfPlaying(tweener, Ending(playState));
    }

    static IEnumerable<Wait> WaitingFor(UiTweener? tweener, Action callback)
    {
        if (tweener is null)
            yield break;

        if (tweener.HaveAnyLoopTween())
        {
            yield return Wait.Seconds(tweener.GetLongestTime());
        }
        else
        {
            while (tweener.IsPlaying)
                yield return Wait.Seconds(PollSeconds);
        }

        callback();
    }

    IEnumerable<Wait> WaitingForAll(Action callback)
    {
        if (HaveAnyLoopUiTweener())
        {
            yield return Wait.Seconds(GetLongestUiTweenerTime());
        }
        else
        {
            while (m_tweeners.Exists(static tweener => tweener.IsPlaying))
                yield return Wait.Seconds(PollSeconds);
        }

        callback();
    }
}
