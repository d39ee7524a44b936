using Data;
using UI;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Design;

/// <summary>The first design panel with adverts for items, which open an item for the day in play only.</summary>
public sealed class DayRewardPlaythroughTests : IDisposable
{
    const string Waspie = "Icons/Corsets/Waspie";

    readonly string folder = Directory.CreateTempSubdirectory("velmora-design-").FullName;
    readonly Playthrough game;
    readonly List<ItemType> picks = [];

    public DayRewardPlaythroughTests()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), """{ "ints": { "LEVEL": 6, "MAX_LEVEL": 6 }, "floats": {}, "strings": {} }""");
        game = new Playthrough(new PlaySettings { DataDir = folder, RemoteConfig = Path.Combine(AppContext.BaseDirectory, "Settings", "classic-adverts.json") });
        game.Wait(GameScenes.Menu);
        game.Replay(3);
        game.Wait(GameScenes.Personalization);
        PersonalizationPanel.ItemSelect += (type, _) => picks.Add(type);
    }

    [Fact]
    public void A_watched_advert_opens_the_corset_for_the_day_replayed_and_picks_it()
    {
        game.Tap("Next");
        game.Tap("Cell-3");
        game.Run(4);
        game.Wait(GameScenes.Personalization);
        Assert.Equal([ItemType.Corset], picks);
        Assert.Equal((true, false), (SaveData.IsItemBought(Waspie, 3), SaveData.IsItemBought(Waspie, 4)));
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
