using Data;
using Game;

namespace Velmora.Game.Tests.Reward;

/// <summary>What the reward screens' tests ask of the catalogue and the save: packs, models, the day's stored model, and the way home.</summary>
static class RewardPacks
{
    public static RequirementShopCollection Pack(int day) =>
        ShopCustomization.Instance.ShopCollections.switcherRequirementShopCollections.Single(pack => pack.RequirementDay == day);

    /// <summary>The first day whose pack gives a model, and the first whose pack gives clothes only.</summary>
    public static int ModelDay => ShopCustomization.Instance.ShopCollections.switcherRequirementShopCollections
        .First(static pack => pack.RequirementDay > 0 && pack.IsModelCharacter).RequirementDay;

    public static int ClothesDay => ShopCustomization.Instance.ShopCollections.switcherRequirementShopCollections
        .First(static pack => pack.RequirementDay > 0 && !pack.IsModelCharacter && !pack.IsBonusLevel).RequirementDay;

    /// <summary>The index among the models of the one that a day is stored with.</summary>
    public static int? StoredModel(int level) => LevelRecord.Parse(SaveData.Instance.LoadLevel(level))?.Girl;

    public static int IndexOf(CharacterConfig girl) => ShopCustomization.Instance.FindIndexCharacter(girl);

    /// <summary>Opens a screen over the menu as the feed would after the post of a day.</summary>
    public static void OpenAfter(Playtest.Playthrough game, int day, string screen)
    {
        game.Step();
        (SaveData.Instance.Level, SaveData.MaxLevel) = (day + 1, day + 1);
        Preloader.UiManager.ShowUiPanel(screen, false);
        game.Wait(screen);
    }

    /// <summary>How often the game goes home while an action runs.</summary>
    public static int Homes(Action during)
    {
        int homes = 0;
        void Home() => homes++;
        GameManager.OnGoHome += Home;
        try
        {
            during();
        }
        finally
        {
            GameManager.OnGoHome -= Home;
        }

        return homes;
    }
}
