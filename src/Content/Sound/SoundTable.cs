/*
 * Maps the game's moments to sound configs, in two ways. Held makes a recipe's clip while Build
 * runs and keeps it in the config; Loaded stores only a path. Such a path leads to a clip only
 * once Register has run, so that must come before the first lookup.
 */
using Data;
using Velmora.Core;

namespace Velmora.Content;

/// <summary>The sound of each moment and how loud it plays. The sounds heard now and then are loaded by path when they play.</summary>
static class SoundTable
{
    /// <summary>
    /// Shared by Register and Loaded, whose keys must match: a recipe named "pieceLanding" would be
    /// "Sounds/pieceLanding" in both.
    /// </summary>
    const string Folder = "Sounds/";

    /// <summary>
    /// Must list each recipe that Build passes to Loaded, or its path is left unregistered here.
    /// </summary>
    static IEnumerable<SoundRecipe> LoadedByPath =>
        [Sounds.GetRank, Sounds.GetGirl, Sounds.GetShopClothes, Sounds.ShowBonus, .. Sounds.Say, .. Sounds.Amazed];

    /// <summary>Puts the sounds that are loaded by path where they are looked for.</summary>
    public static void Register()
    {
        // Passes the Clip method itself, not its result, so this loop makes no clips.
        foreach (var recipe in LoadedByPath)
            World.Resources.Register(Folder + recipe.Name, recipe.Clip);
    }

    public static SoundConfigsData Build() => new()
    {
        clickButton = Held(Sounds.ClickButton, volume: 0.8f),
        clickMaterial = Held(Sounds.ClickMaterial),
        pressDown = Held(Sounds.PressDown),
        effectSmokePress = Held(Sounds.EffectSmokePress, volume: 0.6f),
        backgroundMusic = [.. Sounds.Music.Select(static track => Held(track))],
        getRank = Loaded(Sounds.GetRank),
        getGirl = Loaded(Sounds.GetGirl),
        getLikes = Held(Sounds.GetLikes, volume: 0.7f),
        finishLikes = Held(Sounds.FinishLikes),
        getSub = Held(Sounds.GetSub),
        takePhoto = Held(Sounds.TakePhoto),
        pressComplete = Held(Sounds.PressComplete),
        getShopClothes = Loaded(Sounds.GetShopClothes),
        flyCardShopClothes = Held(Sounds.FlyCardShopClothes, volume: 0.8f),
        customizationSayGirl = [.. Sounds.Say.Select(static line => Loaded(line))],
        showBonus = Loaded(Sounds.ShowBonus),
        girlAmaze = [.. Sounds.Amazed.Select(static line => Loaded(line))],
        mannequinComplete = Held(Sounds.MannequinComplete),
    };

    static SoundConfig Held(SoundRecipe recipe, float volume = 1) => new() { sound = recipe.Clip(), volume = volume };

    /// <summary>
    /// Sets no volume, so these sounds keep SoundConfig's own default.
    /// </summary>
    static SoundConfig Loaded(SoundRecipe recipe) =>
        new() { isAlwaysInMemory = false, itemsSound = new ItemResources(Folder + recipe.Name) };
}
