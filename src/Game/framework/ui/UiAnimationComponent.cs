using System.Diagnostics.CodeAnalysis;

namespace Velmora.Core.Ui;

/// <summary>
/// Plays the clips of the <see cref="ClipPlayer"/> beside it, one at a time. Every play completes exactly once: when its clip
/// has stopped, when another play takes its place, or at once when there is nothing to play.
/// </summary>
/// <remarks>
/// A play is looked at when it starts and then at the end of every frame, until it completes. One routine looks at them all
/// and the plays' records are used again, so that a card that pops in or blinks over a screen at rest makes nothing.
/// </remarks>
sealed class UiAnimationComponent : UiBaseAnimUtil
{
    internal AnimClipType[] m_animClipTypes = [];

    ClipPlayer? m_animation;
    Playback? running;
    // A record is ready for the first play, which may come on a screen at rest.
    List<Playback> plays = [new()];
    Routine? watching;
    int round;

    public ClipPlayer Animation => m_animation ??= SceneObject.Get<ClipPlayer>();

    /// <summary>The end of a started clip is awaited.</summary>
    public bool IsPlaying => running is not null;

    public bool IsLooping => running is { Clip.Loops: true };

    IReadOnlyList<Clip> States => Animation.Clips;

    public override void Play(Action<int>? playState) => Play(Reporting(playState));

    public override void PlayByIndex(int index, Action<int>? playState) => PlayByIndex(index, Reporting(playState));

    public override void PlayByType(AnimType type, Action<int>? playState) => PlayByType(type, Reporting(playState));

    public override void PlayRandom(Action<int>? playState) => PlayRandom(Reporting(playState));

    public override void PlayRandomRange(int index1, int index2, Action<int>? playState) =>
        PlayRandomRange(index1, index2, Reporting(playState));

    public override void PlayQueue(Action<int>? playState) => PlayQueue(Reporting(playState));

    public void Play(Action? callback) => PlayAnimationClip(Animation.DefaultClip, callback);

    public void PlayByIndex(int index, Action? callback) => PlayAnimationClip(States.ElementAtOrDefault(index), callback);

    /// <summary>A kind that has no clip is no fault: owners raise every kind, and a player answers those that it knows.</summary>
    public void PlayByType(AnimType type, Action? callback)
    {
        if (Array.Find(m_animClipTypes, entry => entry.AnimType == type) is { } mapped)
            PlayByIndex(mapped.Index, callback);
        else
            callback?.Invoke();
    }

    /// <summary>Plays any clip but the last.</summary>
    public void PlayRandom(Action? callback) => PlayRandomRange(0, States.Count - 1, callback);

    public void PlayRandomRange(int index1, int index2, Action? callback) =>
        PlayByIndex(World.Random.Range(index1, index2), callback);

    public void PlayQueue(Action? callback)
    {
        if (CanPlay(States.ElementAtOrDefault(0)))
        {
            foreach (var state in States)
                Animation.Queue(state.Name);
        }

        StartLastingRoutine(WaitForQueue(callback));
    }

    public override void Stop() => Animation.Stop();

    public override void StopByIndex(int index) => Stop();

    public override void Restart()
    {
        if (Animation.DefaultClip is { } clip)
            Animation.Sample(clip.Name);
    }

    protected override void OnStart() => Watch();

    protected override void OnCloned() => (running, plays, watching) = (null, [new()], null);

    /// <summary>Reports the start of a play, and gives the completion that reports its end.</summary>
    static Action? Reporting(Action<int>? playState)
    {
        ChangePlayState(playState, isInc: true);
        return playState is null ? null : Ending(playState);

        static Action Ending(Action<int> reporter) => () => OnPlayEnded(reporter);
    }

    bool CanPlay([NotNullWhen(true)] Clip? clip)
    {
        if (!SceneObject.IsActive)
            Log.Warning("Try to play animation on disabled object");
        else if (clip is null)
            Log.Warning("Trying to play Null clip");

        return SceneObject.IsActive && clip is not null;
    }

    void PlayAnimationClip(Clip? clip, Action? action)
    {
        if (!CanPlay(clip))
        {
            action?.Invoke();
            return;
        }

        if (running is { } interrupted)
            Complete(interrupted);

        try
        {
            Animation.DefaultClip = clip;
            Animation.Play(clip);
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
            Stop();
        }

        var playback = running = Take(clip, action);
        Watch();
        CompleteIfOver(playback);
    }

    /// <summary>A free record of a play, else a new one.</summary>
    Playback Take(Clip clip, Action? action)
    {
        var playback = plays.Find(static play => !play.IsOpen);
        if (playback is null)
            plays.Add(playback = new Playback());

        (playback.Clip, playback.Completion, playback.IsOpen, playback.Round) = (clip, action, true, round);
        return playback;
    }

    // The watch outlasts a deactivation, which stops the clip and would otherwise leave the request open for good.
    void Watch() => watching ??= StartLastingRoutine(Watching());

    IEnumerable<Wait> Watching()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;

            // Plays that a completion starts on the way have been looked at, and wait for the next frame.
            round++;
            for (int i = 0; i < plays.Count; i++)
            {
                if (plays[i].Round != round)
                    CompleteIfOver(plays[i]);
            }
        }
    }

    void CompleteIfOver(Playback playback)
    {
        if (playback.IsOpen && (running != playback || Animation.Current != playback.Clip))
            Complete(playback);
    }

    IEnumerable<Wait> WaitForQueue(Action? callback)
    {
        while (Animation.IsPlaying)
            yield return Wait.EndOfFrame;

        callback?.Invoke();
    }

    void Complete(Playback playback)
    {
        if (!playback.IsOpen)
            return;

        if (running == playback)
            running = null;

        var completion = playback.Completion;
        (playback.Completion, playback.IsOpen) = (null, false);
        Log.Guard(completion);
    }

    /// <summary>Which clip answers a kind of request.</summary>
    public sealed record AnimClipType(AnimType AnimType, int Index);

    /// <summary>A play from its start to its completion; then free for another.</summary>
    sealed class Playback
    {
        public Clip? Clip { get; set; }
        public Action? Completion { get; set; }
        public bool IsOpen { get; set; }

        /// <summary>The watch's round in which it started.</summary>
        public int Round { get; set; }
    }
}
