using Data;

namespace Velmora.Core;

/// <summary>One sound of the game: its clip, or the path it loads from, and how loud it plays.</summary>
sealed class SoundConfig : Config
{
    /// <summary>On, the clip is held here; off, only its path is, and the clip is loaded for each play.</summary>
    internal bool isAlwaysInMemory = true;
    internal ItemResources itemsSound = new();
    internal SoundClip? sound;
    internal float volume = 1;

    public float Volume => volume;

    public SoundClip? GetSound() => isAlwaysInMemory ? sound : itemsSound.GetItem<SoundClip>();

    /// <summary>For the editor of the asset: which of the clip and the path it shows. Off, the clip is let go.</summary>
    public bool IsAlwaysMemory()
    {
        if (!isAlwaysInMemory)
            sound = null;

        return isAlwaysInMemory;
    }
}
