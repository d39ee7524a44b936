namespace Velmora.Core;

// The entries, and the lists that move on at every read.
partial class SoundConfigsData
{
    public SoundConfig? SoundClickButton => clickButton;
    public SoundConfig? SoundClickMaterial => clickMaterial;
    public SoundConfig? SoundPressDown => pressDown;
    public SoundConfig? SoundEffectSmokePress => effectSmokePress;
    public SoundConfig? SoundGetRank => getRank;
    public SoundConfig? SoundGetGirl => getGirl;
    public SoundConfig? SoundGetLikes => getLikes;
    public SoundConfig? SoundFinishLikes => finishLikes;
    public SoundConfig? SoundGetSub => getSub;
    public SoundConfig? SoundTakePhoto => takePhoto;
    public SoundConfig? SoundPressComplete => pressComplete;
    public SoundConfig? SoundGetShopClothes => getShopClothes;
    public SoundConfig? SoundFlyCardShopClothes => flyCardShopClothes;
    public SoundConfig? SoundShowBonus => showBonus;
    public SoundConfig? SoundMannequinComplete => mannequinComplete;

    /// <summary>The next music track: a random one first, and then each in turn.</summary>
    public SoundConfig SoundBackgroundMusic
    {
        get
        {
            if (isRandomBackgroundSound)
            {
                isRandomBackgroundSound = false;
                currentIndexBackgroundSound = World.Random.Range(0, backgroundMusic.Length);
            }
            else if (++currentIndexBackgroundSound >= backgroundMusic.Length)
            {
                currentIndexBackgroundSound = 0;
            }

            return backgroundMusic[currentIndexBackgroundSound];
        }
    }

    /// <summary>A voice line on every n-th read, none on the others; a line heard lately is not picked again.</summary>
    public SoundConfig? SoundCustomizationSayGirl
    {
        get
        {
            if (currentIterationSoundSayGirl != iterationSoundSayGirl)
            {
                currentIterationSoundSayGirl++;
                return null;
            }

            int index = queueDataIndexingSayGirl.GetIndex();
            currentIterationSoundSayGirl = 1;
            return customizationSayGirl[index];
        }
    }

    /// <summary>The amazed lines, each in turn.</summary>
    public SoundConfig SoundGirlAmaze
    {
        get
        {
            if (currentIterationSoundGirlAmaze >= girlAmaze.Length)
                currentIterationSoundGirlAmaze = 0;

            return girlAmaze[currentIterationSoundGirlAmaze++];
        }
    }
}
