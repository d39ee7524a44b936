/*
 * Replays day 3 on a save that has reached day 6 and lets an advert for a corset run out, then
 * checks that the corset is granted for day 3 and not for day 4.
 */
using Data;
using UI;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Design;

/// <summary>The first design panel with adverts for items, which open an item for the day in play only.</summary>
public sealed class DayRewardPlaythroughTests : IDisposable
{
    const string Waspie = "Icons/Corsets/Waspie";

    readonly DesignStage stage = new(day: 3, GameScenes.Personalization, "classic-adverts.json", reached: 6);
    readonly List<ItemType> picks = [];

    public DayRewardPlaythroughTests()
    {
        PersonalizationPanel.ItemSelect += (type, _) => picks.Add(type);
    }

    [Fact]
    public void A_watched_advert_opens_the_corset_for_the_day_replayed_and_picks_it()
    {
        game.Tap("Next");
        game.Tap("Cell-3");
        // Nobody closes the advert here: it needs this long to play out before the panel returns.
        game.Run(4);
        game.Wait(GameScenes.Personalization);
        Assert.Equal([ItemType.Corset], picks);
        Assert.Equal((true, false), (SaveData.IsItemBought(Waspie, 3), SaveData.IsItemBought(Waspie, 4)));
    }

    Playthrough game => stage.Game;

    public void Dispose() => stage.Dispose();
}
