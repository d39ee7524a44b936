using Data;
using UI;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Design;

/// <summary>The first version of the design panel, under the remote settings that choose it, played with the pointer.</summary>
public sealed class PlainPanelPlaythroughTests : IDisposable
{
    readonly DesignStage stage = new(day: 1, GameScenes.Personalization, "classic.json");
    readonly List<string> heard = [];

    public PlainPanelPlaythroughTests()
    {
        PersonalizationPanel.ItemSelect += (type, _) => heard.Add($"item {type}");
        PersonalizationPanel.ClearItem += type => heard.Add($"clear {type}");
        PersonalizationPanel.ColorSelected += (type, colour) => heard.Add($"colour {type}");
        PersonalizationPanel.OnNextStageClick += () => heard.Add("done");
    }

    [Fact]
    public void Each_pick_is_heard_once_with_its_stage_and_remembered_for_the_level()
    {
        game.Tap("Cell-2");
        game.Tap("Colour-3");
        game.Tap("Next");
        game.Tap("Cell");
        game.Tap("None");
        game.Tap("Next");
        game.Tap("Cell-2");
        game.Tap("Next");
        game.Tap("Cell");
        Assert.Equal(["item Material", "colour Material", "item Corset", "clear Corset", "item Harness", "item Accessories"], heard);
        Assert.Equal(new Dictionary<ItemType, int> { [ItemType.Material] = 1, [ItemType.Corset] = 0, [ItemType.Harness] = 1, [ItemType.Accessories] = 0 }, PersonalizationPanel.ActiveItemIndexes);
        Assert.Equal(2, PersonalizationPanel.selectedColorIndex);

        game.Tap("Next");
        Assert.True(game.RunUntil(() => heard.Contains("done")));
        Assert.Single(heard, static line => line == "done");
    }

    Playthrough game => stage.Game;

    public void Dispose() => stage.Dispose();
}
