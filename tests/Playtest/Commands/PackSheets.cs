using Data;
using Game;

namespace Velmora.Playtest;

// The two screens of a reward pack in each of their arrangements, over the menu.
partial class Playthrough
{
    const int MostPackCards = 5;

    /// <summary>
    /// Writes the clothes screen and the new-model screen for one to five cards. The pack of a model's day is given, for the
    /// picture, the first clothes of the catalogue's packs, a rare one among them, and then put back as it was, unopened.
    /// </summary>
    public PicturesWritten PackSheets(string folder)
    {
        int day = SaveData.Instance.Level;
        var shop = ShopCustomization.Instance.ShopCollections;
        var packs = shop.switcherRequirementShopCollections;
        var withModel = packs.First(static pack => pack.IsModelCharacter);
        var clothes = packs.SelectMany(static pack => pack.ElementsClothesCollection)
            .OrderByDescending(static container => container.Element?.ShopRarity).ToList();
        var girl = withModel.GetCharacter()!;
        var (elements, wasOpen) = (withModel.elements, girl.IsOpen);
        List<string> written = [];
        foreach (var (screen, model) in new[] { (GameScenes.ItemsReward, false), (GameScenes.GirlRewardWithItems, true) })
        {
            for (int shown = 1; shown <= MostPackCards; shown++)
            {
                var given = clothes.Take(shown);
                withModel.elements = model ? [.. elements.Where(static container => container.TypeShopCollection == TypeShopCollection.Models), .. given] : [.. given];
                (withModel.IsOpen, girl.IsOpen) = (false, false);
                SaveData.Instance.Level = withModel.RequirementDay + 1;
                Preloader.UiManager.ShowUiPanel(screen, false);
                Wait(screen);
                Run(model ? 5 : 3.5f);
                string path = Path.Combine(folder, $"{screen}-{shown}.png");
                Shot(path);
                written.Add(path);
                SaveData.Instance.Level = day;
                Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
                Wait(GameScenes.Menu);
                RunUntil(() => !Preloader.UiManager.IsInitialised(screen));
            }
        }

        withModel.elements = elements;
        (withModel.IsOpen, girl.IsOpen) = (false, wasOpen);
        return new PicturesWritten([.. written]);
    }
}
