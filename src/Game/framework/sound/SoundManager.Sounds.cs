namespace Velmora.Core;

// One operation for each moment of the game that has a sound.
partial class SoundManager
{
    public void SoundClickButton() => OnePlay(config.SoundClickButton);
    public void SoundClickMaterial() => OnePlay(config.SoundClickMaterial);
    public void SoundPressDown() => OnePlay(config.SoundPressDown);
    public void SoundPressComplete() => OnePlay(config.SoundPressComplete);
    public void SoundMannequinComplete() => OnePlay(config.SoundMannequinComplete);
    public void SoundTakePhoto() => OnePlay(config.SoundTakePhoto);
    public void SoundGetSub() => OnePlay(config.SoundGetSub);
    public void SoundFinishLikes() => OnePlay(config.SoundFinishLikes);
    public void SoundGetRank() => OnePlay(config.SoundGetRank);
    public void SoundGetGirl() => OnePlay(config.SoundGetGirl);
    public void SoundGetShopClothes() => OnePlay(config.SoundGetShopClothes);
    public void SoundFlyCardShopClothes() => OnePlay(config.SoundFlyCardShopClothes);
    public void SoundShowBonus() => OnePlay(config.SoundShowBonus);

    /// <summary>A voice line on every few requests, none on the others.</summary>
    public void SoundCustomizationSayGirl() => OnePlay(config.SoundCustomizationSayGirl);

    public void SoundGirlAmaze() => OnePlay(config.SoundGirlAmaze);

    /// <summary>The likes counting up, until <see cref="StopMultiSound"/>.</summary>
    public void SoundGetLikes() => MultiSound(timePlayGetLikes, config.SoundGetLikes);

    /// <summary>The press's smoke, until <see cref="StopMultiSoundEffects"/>.</summary>
    public void SoundEffectSmokePress() => MultiSoundEffects(timePlaySmoke, config.SoundEffectSmokePress);
}
