using Data;
using UI;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Design;

/// <summary>
/// The first design panel on the ninth day reached, where the levels lock entries: the corset of the day is new until it
/// is picked, those of later days are locked, and the first day's hint is no longer given.
/// </summary>
public sealed class PlainPanelMarkerTests : IDisposable
{
    readonly DesignStage stage = new(day: 9, GameScenes.Personalization, "classic.json", reached: 9);
    readonly List<ItemType> picks = [];

    public PlainPanelMarkerTests()
    {
        PersonalizationPanel.ItemSelect += OnItemSelect;
        game.Tap("Stage-2");
        game.Run(1);
    }

    static IReadOnlyList<ItemsTabElement> Corsets =>
        World.Running<PersonalizationPanel>().Single()._itemTypeTabCollection._unlimitedItemTypeVariationsDoubleLine.Elements;

    [Fact]
    public void The_day_s_corset_is_new_until_picked_and_a_later_one_shows_its_day_and_gives_nothing()
    {
        var (fresh, locked) = (Corsets[3], Corsets[4]);
        Assert.Equal([false, false, false, true, false], Corsets.Take(5).Select(static cell => cell.Graphic._newIcon!.ActiveSelf));
        Assert.Equal([false, false, false, false, true], Corsets.Take(5).Select(static cell => cell.Graphic._levelRequirementRoot!.ActiveSelf));

        locked.Button.Click();
        Assert.Empty(picks);

        fresh.Button.Click();
        Assert.Equal([ItemType.Corset], picks);
        Assert.False(fresh.Graphic._newIcon!.ActiveSelf);

        // Seen once, it is no longer new when the stage is filled again.
        game.Tap("Stage");
        game.Tap("Stage-2");
        game.Run(1);
        Assert.DoesNotContain(Corsets, static cell => cell.Graphic._newIcon!.ActiveSelf);
    }

    [Fact]
    public void No_hint_comes_after_the_first_day()
    {
        game.Run(4);
        var hint = World.Scenes.Find(GameScenes.Personalization)!.Roots.SelectMany(static root => root.Tree()).Single(static node => node.Name == "Hint");
        Assert.Equal(0, hint.Get<CanvasGroup>().Alpha);
    }

    Playthrough game => stage.Game;

    void OnItemSelect(ItemType type, List<Asset?> assets) => picks.Add(type);

    public void Dispose()
    {
        PersonalizationPanel.ItemSelect -= OnItemSelect;
        stage.Dispose();
    }
}
