/*
 * Holds the sound entries and the counters that the list properties advance, so reading one of
 * those properties changes what the next read gives. Init must run before voice lines are read,
 * since it sizes the queue that keeps recent picks from repeating. Reset restores only the two
 * voice counters, leaving the music position and recorded picks alone.
 */
namespace Velmora.Core;

/// <summary>The table of the game's sounds, with the run-time state that picks music tracks and voice lines.</summary>
sealed partial class SoundConfigsData : Config
{
    const int defaultIterationSoundSayGirl = 3;
    const int defaultIterationSoundGirlAmaze = 3;

    internal SoundConfig? clickButton;
    internal SoundConfig? clickMaterial;
    internal SoundConfig? pressDown;
    internal SoundConfig? effectSmokePress;
    internal required SoundConfig[] backgroundMusic;
    internal SoundConfig? getRank;
    internal SoundConfig? getGirl;
    internal SoundConfig? getLikes;
    internal SoundConfig? finishLikes;
    internal SoundConfig? getSub;
    internal SoundConfig? takePhoto;
    internal SoundConfig? pressComplete;
    internal SoundConfig? getShopClothes;
    internal SoundConfig? flyCardShopClothes;
    internal required SoundConfig[] customizationSayGirl;
    internal SoundConfig? showBonus;
    internal required SoundConfig[] girlAmaze;
    internal SoundConfig? mannequinComplete;

    /// <summary>A voice line plays on every n-th request.</summary>
    internal int iterationSoundSayGirl = defaultIterationSoundSayGirl;

    QueueDataIndexing queueDataIndexingSayGirl = new(0, 0);
    int currentIterationSoundSayGirl = defaultIterationSoundSayGirl;
    /// <summary>
    /// Compared with the array's length at the next read: three lines or fewer wrap to index 0,
    /// more start at index 3.
    /// </summary>
    int currentIterationSoundGirlAmaze = defaultIterationSoundGirlAmaze;
    bool isRandomBackgroundSound = true;
    int currentIndexBackgroundSound;

    public void Init()
    {
        // Starting at the threshold makes the first read give a line; with 3, the next two give
        // none.
        currentIterationSoundSayGirl = iterationSoundSayGirl;
        // Half the lines are barred: of five, the last two picks, leaving three to draw from.
        queueDataIndexingSayGirl = new QueueDataIndexing(customizationSayGirl.Length, customizationSayGirl.Length / 2);
    }

    public void Reset()
    {
        currentIterationSoundSayGirl = defaultIterationSoundSayGirl;
        currentIterationSoundGirlAmaze = defaultIterationSoundGirlAmaze;
    }
}
