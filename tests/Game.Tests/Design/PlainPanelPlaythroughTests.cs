/*
 * Plays the design panel by tapping controls by name, then checks the panel's static events and
 * static fields. The constructor turns the events into lines of one list in order of arrival, so a
 * test can compare a whole walk through the stages at once. MarkedItem, MarkedColour and HintAlpha
 * read the live scene instead, so the design scene has to be loaded when they are called. xUnit
 * makes a new instance for each test, and with it a new DesignStage and an empty list.
 */
using System.Globalization;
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

    /// <summary>
    /// Control names count from one and indexes from zero: "Cell" is index 0, "Cell-2" index 1 and
    /// "Colour-3" index 2. "None" is heard as a clear, not as an item.
    /// </summary>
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
        // The corset keeps index 0 although "None" cleared it, so this dictionary holds the last
        // cell picked and not what the form wears.
        Assert.Equal(new Dictionary<ItemType, int> { [ItemType.Material] = 1, [ItemType.Corset] = 0, [ItemType.Harness] = 1, [ItemType.Accessories] = 0 }, PersonalizationPanel.ActiveItemIndexes);
        Assert.Equal(2, PersonalizationPanel.selectedColorIndex);

        game.Tap("Next");
        // The end may take some frames to be announced, so the game runs until it is heard; the
        // next line then checks that it came once.
        Assert.True(game.RunUntil(() => heard.Contains("done")));
        Assert.Single(heard, static line => line == "done");
    }

    [Fact]
    public void Coming_back_to_a_stage_marks_its_last_pick_even_after_its_reset_cleared_it_from_the_form()
    {
        game.Tap("Next");
        Assert.Equal("None", MarkedItem());
        game.Tap("Cell-2");
        game.Tap("Stage");
        game.Tap("Stage-2");
        Assert.Equal("1", MarkedItem());

        // Clearing moves the mark to "None" and takes the corset off the form, but the remembered
        // index stays 1. That index decides the mark once the stage is left and entered again.
        game.Tap("None");
        Assert.Equal("None", MarkedItem());
        Assert.Null(GameManager.Instance.BrassierePersonalization.ObjCorset);
        game.Tap("Stage-3");
        game.Tap("Stage-2");
        game.Run(1);
        Assert.Equal("1", MarkedItem());
    }

    [Fact]
    public void Back_from_the_show_the_design_opens_where_it_was_left_and_a_replay_after_home_starts_afresh()
    {
        // Two steps lead from Material past Corset to Harness, where item 1 and colour 1 are
        // picked. Two more pass Accessories with nothing picked there and end the design.
        game.Tap("Next");
        game.Tap("Next");
        game.Tap("Cell-2");
        game.Tap("Colour-2");
        game.Tap("Next");
        game.Tap("Next");
        game.Wait(GameScenes.Show);

        // The way back waits for the camera to reach the model.
        game.Run(3);
        game.Tap("Back");
        game.Wait(GameScenes.Personalization);
        game.Run(1);
        // The colour picked at Harness is also marked at Accessories, because the selected colour
        // is one value shared by the stages, while items are remembered per stage.
        Assert.Equal((ItemType.Accessories, "None", "1"), (PersonalizationPanel.selectedItemType, MarkedItem(), MarkedColour()));

        game.Tap("Stage-3");
        game.Run(1);
        Assert.Equal("1", MarkedItem());

        game.Tap("Home");
        game.Wait(GameScenes.Menu);
        game.Replay(1);
        game.Wait(GameScenes.Personalization);
        // These fields are static and outlive the scene, so a replay begins clean only if they are
        // reset on the way.
        Assert.Empty(PersonalizationPanel.ActiveItemIndexes);
        Assert.Equal((ItemType.Material, 0), (PersonalizationPanel.selectedItemType, PersonalizationPanel.selectedColorIndex));
        Assert.Equal("0", MarkedColour());
    }

    /// <summary>
    /// A picked cell is known by its scale being above 1. The indexes are joined, so no mark gives
    /// an empty string and two marks give, say, "0, 1"; either fails a comparison with one number.
    /// </summary>
    static string MarkedColour()
    {
        var row = World.Running<PersonalizationPanel>().Single()._colorsTabCollection._unlimitedTab;
        return string.Join(", ", row.Elements.Where(static cell => cell.Transform.LocalScale.X > 1).Select(static cell => cell.Index.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>The cell of the shown item row that has the picked look: its entry's number, or "None" for the reset cell.</summary>
    static string MarkedItem()
    {
        var rows = World.Running<PersonalizationPanel>().Single()._itemTypeTabCollection;
        // Exactly one of the two rows must be active; Single throws if both or neither are.
        var row = new[] { rows._itemTypeVariationsDoubleLine, rows._unlimitedItemTypeVariationsDoubleLine }.Single(static row => row.SceneObject.ActiveSelf);
        var marked = row.Elements.Where(static cell => cell.SceneObject.ActiveSelf && cell.Transform.LocalScale.X > 1).Select(static cell => cell.Index.ToString(CultureInfo.InvariantCulture));
        return string.Join(", ", row._resetButton!.Transform.LocalScale.X > 1 ? marked.Prepend("None") : marked);
    }

    [Fact]
    public void On_the_first_day_the_hint_comes_after_its_delay_and_a_held_press_sends_it_away()
    {
        Assert.Equal(0, HintAlpha);
        game.Run(3.5f);
        Assert.Equal(1, HintAlpha);

        // The hint is fully shown by 3.5 seconds; a still press of 0.7 seconds, with one more
        // second to fade, brings it back to exactly 0.
        Hold(0.7f);
        game.Run(1);
        Assert.Equal(0, HintAlpha);
    }

    /// <summary>
    /// The press ends well before the 3.5 seconds by which the hint shows in the test above, and
    /// the 5 seconds after it leave ample time for a hint that was only delayed.
    /// </summary>
    [Fact]
    public void A_press_held_before_the_hint_is_due_keeps_it_from_ever_coming()
    {
        Hold(0.7f);
        game.Run(5);
        Assert.Equal(0, HintAlpha);
    }

    /// <summary>Holds the pointer still on the dress form, away from every control.</summary>
    void Hold(float seconds)
    {
        var spot = new Vector2(270, 200);
        game.Move(spot);
        game.Down(spot);
        game.Run(seconds);
        game.Up();
    }

    /// <summary>
    /// Looks the node up by name through the whole tree of the scene, so a second node named "Hint"
    /// would make Single throw.
    /// </summary>
    static float HintAlpha =>
        World.Scenes.Find(GameScenes.Personalization)!.Roots.SelectMany(static root => root.Tree()).Single(static node => node.Name == "Hint").Get<CanvasGroup>().Alpha;

    Playthrough game => stage.Game;

    public void Dispose() => stage.Dispose();
}
