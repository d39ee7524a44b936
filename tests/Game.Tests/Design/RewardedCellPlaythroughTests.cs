using Data;
using UI;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Design;

/// <summary>A fabric that opens by advert, on the design panel of the real game on the sixth day reached.</summary>
public sealed class RewardedCellPlaythroughTests : IDisposable
{
    const string Gingham = "Icons/Fabrics/Gingham";

    readonly DesignStage stage = new(day: 1, GameScenes.PersonalizationPlus, "adverts.json", reached: 6);
    readonly List<ItemType> picks = [];

    public RewardedCellPlaythroughTests()
    {
        PersonalizationPlusPanel.ItemSelect += (type, _) => picks.Add(type);
    }

    [Fact]
    public void An_advert_left_early_gives_nothing_and_one_watched_opens_the_fabric_for_good_and_picks_it()
    {
        game.Tap("Cell-5");
        game.Run(0.5f);
        game.Tap("CloseAdvert");
        game.Wait(GameScenes.PersonalizationPlus);
        Assert.Empty(picks);
        Assert.False(SaveData.IsAdditionalItemBought(Gingham));

        game.Tap("Cell-5");
        game.Run(4);
        game.Wait(GameScenes.PersonalizationPlus);
        Assert.Equal([ItemType.Material], picks);
        Assert.True(SaveData.IsAdditionalItemBought(Gingham));

        // Bought, it is an ordinary cell from then on.
        game.Tap("Cell-5");
        Assert.Equal([ItemType.Material, ItemType.Material], picks);
    }

    Playthrough game => stage.Game;

    public void Dispose() => stage.Dispose();
}
