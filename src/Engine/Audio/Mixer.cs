using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Sums what the audio sources play into one stereo signal, which a sound device draws on its own thread.</summary>
public sealed class Mixer
{
    readonly Lock gate = new();
    readonly List<Voice> voices = new(capacity: 64);
    readonly Limiter limiter = new();

    /// <summary>Whether a device draws the mix. While none does, sounds are neither made nor mixed.</summary>
    public bool IsConnected { get; set; }

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(voices)[i].AddTo(stereo))
                    voices.RemoveAt(i);
            }
        }

        limiter.Apply(stereo);
    }

    /// <summary>Takes a voice on. It sounds from its start as soon as its samples are there.</summary>
    internal void Start(Voice voice)
    {
        if (!IsConnected)
            return;

        voice.Clip.Prepare();
        lock (gate)
            voices.Add(voice);
    }

    /// <summary>Lets a source's voices die away.</summary>
    internal void Release(AudioSource source, bool withOneShots)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            {
                if (voice.Source == source && (withOneShots || !voice.IsOneShot))
                    voice.Release();
            }
        }
    }
}
