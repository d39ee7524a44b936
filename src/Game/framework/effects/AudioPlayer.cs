namespace Velmora.Core.Effects;

/// <summary>Plays the audio source of its object as an effect, and fades its volume.</summary>
sealed class AudioPlayer : EffectPlayer
{
    // Frame times are single precision, so the elapsed time may fall a hair short of the fade's length.
    const float Tolerance = 0.01f;

    internal AudioSource? m_audioSource;
    internal float m_fadeTime = 1.5f;
    internal bool m_fadeRealTime;

    readonly float m_startVolume = 1;
    float m_endVolume;
    bool m_withStop;

    public override bool IsPlaying => Source.IsPlaying;

    public override bool IsLooping => Source.Loop;

    AudioSource Source => m_audioSource ?? throw new InvalidOperationException($"{SceneObject.Name} has no audio source.");

    /// <summary>The clock that a fade runs on.</summary>
    public double GetTime() => m_fadeRealTime ? World.Clock.RealNow : World.Clock.Now;

    public override void OnValidate() => m_audioSource ??= SceneObject.Find<AudioSource>();

    public override void Play(Transform? parent, Vector3 position, Quaternion rotation)
    {
        base.Play(parent, position, rotation);
        Source.Volume = m_startVolume;
        Source.Play();
    }

    public override void Stop()
    {
        TryToStopCoroutine();
        Source.Stop();
        base.Stop();
    }

    public override void Fade() => Fade(0, withStop: true);

    /// <summary>Takes the volume to a value over the fade time, and then stops when asked to.</summary>
    public void Fade(float toVolume, bool withStop)
    {
        TryToStopCoroutine();
        (m_endVolume, m_withStop) = (toVolume, withStop);
        base.Fade();
    }

    protected override IEnumerable<Wait> FadeCoroutine()
    {
        var (from, start) = (Source.Volume, GetTime());
        for (double elapsed = 0; elapsed < m_fadeTime - Tolerance; elapsed = GetTime() - start)
        {
            Source.Volume = float.Lerp(from, m_endVolume, (float)(elapsed / m_fadeTime));
            yield return Wait.Frame;
        }

        Source.Volume = m_endVolume;
        if (m_withStop)
            Stop();
    }
}
