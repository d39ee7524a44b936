/*
 * Runs the design and bonus hints on a HintBoard and compares the names of the buttons that the
 * finger pressed. DesignHint lays out numbered cells and a next button, starts the controller and
 * hands back the stage with its finger; Presses then steps the game and records. The finger's loop
 * carries on from one Presses call to the next, so the lengths of those calls and the clicks
 * between them decide what the following call sees.
 */
using Tutorial;
using UI;
using Velmora.Content;
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Tutorial;

/// <summary>The hints that tap buttons in turn: the order they visit, what they pass over, and how a touch moves them on.</summary>
public sealed class ButtonHintTests : GameTest
{
    readonly HintBoard board;

    public ButtonHintTests() => board = new HintBoard(Game);

    /// <summary>
    /// Registers the cells under the tab key with their index, which is how FindButton reaches them
    /// later, and sets the next button before the hint starts. Passing false starts it as a stage
    /// with no item chosen.
    /// </summary>
    HighlightStage DesignHint(out ClipPlayer finger, out ButtonController next, int cells = 4)
    {
        for (int i = 0; i < cells; i++)
            board.Button($"Cell{i}", TutorialData.ItemTabElementKey, i);
        next = board.Button("Next");
        var hint = board.Add(Tutorials.Design(out var controller));
        controller.NextButton = next;
        controller.InitTutorial(false);
        var stage = hint.FindInTree<HighlightStage>()!;
        finger = stage._animator!;
        return stage;
    }

    [Fact]
    public void The_design_hint_visits_every_cell_but_the_first_then_points_on_turned_once_one_is_picked()
    {
        var stage = DesignHint(out var finger, out var next);
        // Five seconds hold four presses: the round goes through cells 1 to 3 and comes back to 1,
        // never to Cell0.
        Assert.Equal(["Cell1", "Cell2", "Cell3", "Cell1"], board.Presses(finger, 5));
        Assert.Equal(Vector3.Zero, stage._objectToMove!.Transform.LocalEuler);

        TutorialData.FindButton(TutorialData.ItemTabElementKey, 2)!.Click();
        Assert.All(board.Presses(finger, 4), name => Assert.Equal("Next", name));
        // A half turn may read as 180 or -180, so only its size is compared.
        Assert.Equal(180, MathF.Abs(stage._objectToMove.Transform.LocalEuler.Y), 0.01f);

        // The stage starts over within the same click and IsDone is false again afterwards, so the
        // event is what shows that it ended.
        bool done = false;
        stage.OnStageDone += () => done = true;
        next.Click();
        Assert.True(done);
        Assert.False(stage.IsDone, "the design hint starts over for the next stage");
        Assert.Equal(["Cell1"], board.Presses(finger, 1.5f));
        Assert.Equal(Vector3.Zero, stage._objectToMove.Transform.LocalEuler);
    }

    [Fact]
    public void A_stage_whose_item_is_chosen_points_at_the_next_button_from_the_start()
    {
        DesignHint(out var finger, out _);
        var controller = World.Running<PersonalizationTutorialController>().Single();
        // DesignHint has already started the hint with nothing chosen; this second start must
        // override that.
        controller.InitTutorial(true);
        Assert.Equal(["Next", "Next"], board.Presses(finger, 2.5f));
    }

    // The panel hears the next button first and starts the hint for the stage that it shows now; the stage that ends hears
    // it after, and the hint that it starts over must still point on where that stage's item is chosen already.
    [Theory]
    [InlineData(true, "Next"), InlineData(false, "Cell1")]
    public void After_the_next_button_the_hint_points_as_the_stage_now_shown_asks(bool chosen, string pressed)
    {
        DesignHint(out var finger, out var next);
        var controller = World.Running<PersonalizationTutorialController>().Single();
        next.Clicked += () => controller.InitTutorial(chosen);
        // Picking a cell turns the finger to the next button. The click below then runs the
        // handler, which restarts the hint with the given choice.
        TutorialData.FindButton(TutorialData.ItemTabElementKey, 2)!.Click();
        next.Click();
        // First throws on an empty list, so a hint that has stopped pressing fails here too.
        Assert.Equal(pressed, board.Presses(finger, 1.5f).First());
    }

    [Fact]
    public void Cells_that_are_unregistered_gone_hidden_or_locked_are_passed_over_and_the_finger_never_points_at_nothing()
    {
        board.Button("Cell0", TutorialData.ItemTabElementKey, 0);
        var locked = board.Button("Cell1", TutorialData.ItemTabElementKey, 1);
        var gone = board.Button("Cell2", TutorialData.ItemTabElementKey, 2);
        var hidden = board.Button("Cell3", TutorialData.ItemTabElementKey, 3);
        board.Button("Cell4", TutorialData.ItemTabElementKey, 4);
        // The lock is read from the cell's graphic: its level requirement badge is left active.
        var badge = new SceneObject("Locked", new UiRect());
        locked.SceneObject.With(new ItemsTabGraphic { _outline = new Image(), _icon = new Image(), _background = new Image(), _levelRequirementRoot = badge })
            .Holding(badge);
        var hint = board.Add(Tutorials.Design(out var controller));
        var stage = hint.FindInTree<HighlightStage>()!;
        // Counts one cell more than was registered, so index 5 has no button. With Cell0 left out
        // of the round, 1 locked, 2 destroyed and 3 hidden, only Cell4 remains.
        stage._buttonsAmount = 6;
        controller.InitTutorial(false);
        // Done after the start, so the hint has to notice cells that go while it runs.
        gone.SceneObject.Destroy();
        hidden.SceneObject.SetActive(false);

        var presses = board.Presses(stage._animator!, 8);
        // Assert.All passes on an empty list, so this check is what proves that the finger pressed
        // at all.
        Assert.NotEmpty(presses);
        Assert.All(presses, name => Assert.Equal("Cell4", name));
    }

    [Fact]
    public void A_touch_lifts_the_finger_and_moves_it_on_and_letting_go_brings_it_back_after_its_wait()
    {
        var stage = DesignHint(out var finger, out _);
        Assert.Equal(["Cell1"], board.Presses(finger, 1.1f));
        board.Press();
        // The touch itself moves the index from 1 to 2, although the finger presses nothing while
        // the pointer is held.
        Assert.Equal(2, stage.Index);
        Assert.Empty(board.Presses(finger, 1));
        board.Release();
        // The two windows close in on the wait: silence until a tenth of a second before its end,
        // then a press within the next 0.2 seconds.
        Assert.Empty(board.Presses(finger, stage._timeBeforeAnimation - 0.1f));
        Assert.Equal(["Cell2"], board.Presses(finger, 0.2f));
    }

    [Fact]
    public void An_empty_bonus_grid_points_at_the_next_button_from_the_start_turned()
    {
        // The collection is static and may hold buttons from elsewhere; emptied, it leaves the
        // hint no bonus to visit.
        UIParameters.CollectionButtons.Clear();
        var next = board.Button("Next");
        var hint = board.Add(Tutorials.Bonus(next, out var controller));
        controller.InitTutorial(false);
        var stage = hint.FindInTree<BonusHighlightStage>()!;
        Assert.Equal(["Next"], board.Presses(stage._animator!, 1.2f));
        Assert.Equal(180, MathF.Abs(stage._objectToMove!.Transform.LocalEuler.Y), 0.01f);
    }
}
