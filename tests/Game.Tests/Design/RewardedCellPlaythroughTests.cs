using Data;
using UI;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Design;

/// <summary>A fabric that opens by advert, on the design panel of the real game on the sixth day reached.</summary>
public sealed class RewardedCellPlaythroughTests : IDisposable
{
    const string Gingham = "Icons/Fabrics/Gingham";

    readonly string folder = Directory.CreateTempSubdirectory("velmora-design-").FullName;
    readonly Playthrough game;
    readonly List<ItemType> picks = [];

    public RewardedCellPlaythroughTests()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), """{ "ints": { "LEVEL": 6, "MAX_LEVEL": 6 }, "floats": {}, "strings": {} }""");
        game = new Playthrough(new PlaySettings { DataDir = folder, RemoteConfig = Path.Combine(AppContext.BaseDirectory, "Settings", "adverts.json") });
        game.Wait(GameScenes.Menu);
        game.Replay(1);
        game.Wait(GameScenes.PersonalizationPlus);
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

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
