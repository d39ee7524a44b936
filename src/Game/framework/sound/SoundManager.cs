using System.Diagnostics.CodeAnalysis;
using Data;

namespace Velmora.Core;

/// <summary>The game's sound: music that follows one track with the next, one-shot and repeating sounds, and voice lines.</summary>
sealed partial class SoundManager : Component
{
    const float MusicPollSeconds = 0.1f;

    internal bool isDebugMute;
    internal required SoundConfigsData config;
    internal required AudioSource audioSourceBackground;
    internal required AudioSource audioSourceMain;
    internal required AudioSource audioSourceEffects;
    internal float timePlaySmoke = 0.5f;
    internal float timePlayGetLikes = 0.5f;

    Routine? corMultiSound;
    Routine? corMultiEffectsSound;
    Routine? corWaitBackgroundSound;

    /// <summary>Set when the component wakes.</summary>
    [AllowNull]
    public static SoundManager Instance { get; private set; }

    public bool isMute => false;

    /// <summary>Plays the next music track from its start, and follows it with the one after.</summary>
    public void SoundBackgroundMusic()
    {
        corWaitBackgroundSound?.Stop();

        // A track that cannot be loaded is passed over; when none can, the music stays off rather than trying for ever.
        for (int tried = 0; tried < config.backgroundMusic.Length; tried++)
        {
            var track = config.SoundBackgroundMusic;
            audioSourceBackground.Volume = track.Volume;
            audioSourceBackground.Clip = track.GetSound();
            audioSourceBackground.Play();
            if (audioSourceBackground.Clip is not null)
            {
                corWaitBackgroundSound = StartRoutine(WaitBackgroundSound());
                return;
            }
        }
    }

    public void EnableSoundBackground(bool isEnable)
    {
        if (isEnable)
        {
            SoundBackgroundMusic();
            return;
        }

        corWaitBackgroundSound?.Stop();
        audioSourceBackground.Stop();
    }

    public void MuteSounds(bool isEnable) => audioSourceMain.Mute = audioSourceEffects.Mute = isEnable;

    public void MuteBackgroundSound(bool isEnable) => audioSourceBackground.Mute = isEnable;

    /// <summary>Cuts every sound that is playing on the main source.</summary>
    public void StopSound() => audioSourceMain.Stop();

    public void Reset() => config.Reset();

    public void OnePlay(SoundConfig? config) => PlayOnce(audioSourceMain, config);

    public void OnePlayEffect(SoundConfig? config) => PlayOnce(audioSourceEffects, config);

    /// <summary>Plays a sound on the main source now and then every few seconds, in place of the one repeating there.</summary>
    public void MultiSound(float timer, SoundConfig? config)
    {
        corMultiSound?.Stop();
        corMultiSound = StartRoutine(Repeat(audioSourceMain, timer, config));
    }

    /// <summary>The same on the effects source.</summary>
    public void MultiSoundEffects(float timer, SoundConfig? config)
    {
        corMultiEffectsSound?.Stop();
        corMultiEffectsSound = StartRoutine(Repeat(audioSourceEffects, timer, config));
    }

    public void StopMultiSound() => corMultiSound?.Stop();

    public void StopMultiSoundEffects() => corMultiEffectsSound?.Stop();

    protected override void OnWake()
    {
        Instance = this;
        config.Init();
    }

    protected override void OnStart()
    {
        MuteSounds(!SaveData.Instance.Sound);
        MuteBackgroundSound(!SaveData.Instance.Music);
    }

    static void PlayOnce(AudioSource source, SoundConfig? config)
    {
        if (config?.GetSound() is { } clip)
            source.PlayOneShot(clip, config.Volume);
    }

    static IEnumerable<Wait> Repeat(AudioSource source, float timer, SoundConfig? config)
    {
        var wait = Wait.Seconds(timer);
        while (true)
        {
            PlayOnce(source, config);
            yield return wait;
        }
    }

    /// <summary>Moves on to the next track once this one has ended.</summary>
    IEnumerable<Wait> WaitBackgroundSound()
    {
        // The first look comes a poll later, so that a track that did not start cannot start the next within this call.
        var poll = Wait.Seconds(MusicPollSeconds);
        do
            yield return poll;
        while (audioSourceBackground.IsPlaying);

        SoundBackgroundMusic();
    }
}
