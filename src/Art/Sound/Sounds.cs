namespace Velmora.Art;

/// <summary>Every sound of the game, as recipes that make clips.</summary>
public static class Sounds
{
    public static SoundRecipe ClickButton => Effects.ClickButton;
    public static SoundRecipe ClickMaterial => Effects.ClickMaterial;
    public static SoundRecipe PressDown => Effects.PressDown;
    public static SoundRecipe EffectSmokePress => Effects.EffectSmokePress;
    public static SoundRecipe GetRank => Effects.GetRank;
    public static SoundRecipe GetGirl => Effects.GetGirl;
    public static SoundRecipe GetLikes => Effects.GetLikes;
    public static SoundRecipe FinishLikes => Effects.FinishLikes;
    public static SoundRecipe GetSub => Effects.GetSub;
    public static SoundRecipe TakePhoto => Effects.TakePhoto;
    public static SoundRecipe PressComplete => Effects.PressComplete;
    public static SoundRecipe GetShopClothes => Effects.GetShopClothes;
    public static SoundRecipe FlyCardShopClothes => Effects.FlyCardShopClothes;
    public static SoundRecipe ShowBonus => Effects.ShowBonus;
    public static SoundRecipe MannequinComplete => Effects.MannequinComplete;

    /// <summary>The single sounds of moments in play.</summary>
    public static IReadOnlyList<SoundRecipe> Moments => Effects.All;

    /// <summary>The lounge tracks, each 40 s or more.</summary>
    public static IReadOnlyList<SoundRecipe> Music => Art.Music.Tracks;

    /// <summary>The model's pleased hums while she poses.</summary>
    public static IReadOnlyList<SoundRecipe> Say => Hums.Say;

    /// <summary>The model's delighted hums when her look changes.</summary>
    public static IReadOnlyList<SoundRecipe> Amazed => Hums.Amazed;

    public static IEnumerable<SoundRecipe> All => [.. Moments, .. Say, .. Amazed, .. Music];
}
