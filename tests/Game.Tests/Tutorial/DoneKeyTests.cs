/*
 * Checks what stores the done keys of the bra, design and bonus hints and what keeps those hints
 * from starting. Hints are built on a HintBoard and started through their controllers; whether one
 * shows is read from its holder's first child, which is switched on and off while the holder
 * stays. Two things can hold a hint back here: its own stored key, or the developer switch, set as
 * a flag on the save or as a stored preference.
 */
using Data;
using Tutorial;
using Velmora.Content;

namespace Velmora.Game.Tests.Tutorial;

/// <summary>The keys that mark the screens' hints done, and the developer switch that turns every hint off.</summary>
public sealed class DoneKeyTests : GameTest
{
    readonly HintBoard board;

    public DoneKeyTests() => board = new HintBoard(Game);

    [Fact]
    public void A_click_on_a_bra_ends_its_hint_and_stores_the_key_and_a_stored_key_keeps_the_hint_away()
    {
        var bras = new[] { board.Button("Bra0"), board.Button("Bra1") };
        var holder = board.Add(Tutorials.BraSelection(bras, out var controller));
        var hints = holder.Transform.Children[0].SceneObject;
        controller.InitTutorial();
        Assert.True(hints.IsActive);
        // Two seconds are enough for one press on each of the two bras, in the order given.
        Assert.Equal(["Bra0", "Bra1"], board.Presses(holder.FindInTree<BraSelectionTutorialStage>()!._animator!, 2));

        bras[1].Click();
        controller.CompleteTutorial();
        Assert.False(hints.IsActive);
        Assert.True(SaveService.HasKey(TutorialKeys.BraSelection));

        // A second start with the key stored must leave the hint hidden.
        controller.InitTutorial();
        Assert.False(hints.IsActive);
    }

    [Fact]
    public void With_the_developer_switch_no_hint_starts_but_completing_still_stores_the_keys()
    {
        // The save exists by now because HintBoard spawns one where there is none. The flag has to
        // be set before the hints are started.
        SaveData.Instance.DebugTutorialDisabled = true;
        var bra = board.Add(Tutorials.BraSelection([board.Button("Bra")], out var braHint));
        var design = board.Add(Tutorials.Design(out var designHint));
        var bonus = board.Add(Tutorials.Bonus(board.Button("Next"), out var bonusHint));
        braHint.InitTutorial();
        designHint.InitTutorial(false);
        bonusHint.InitTutorial(false);
        Assert.All(new[] { bra, design, bonus }, holder => Assert.False(holder.Transform.Children[0].SceneObject.IsActive));

        // These hints never started, yet completing them must still write their keys.
        braHint.CompleteTutorial();
        designHint.CompleteTutorial();
        bonusHint.CompleteTutorial();
        Assert.All(new[] { TutorialKeys.BraSelection, TutorialKeys.Personalization, TutorialKeys.Bonus }, key => Assert.True(SaveService.HasKey(key)));
    }

    [Theory]
    [InlineData(1, false), InlineData(0, true), InlineData(null, true)]
    public void The_stored_developer_key_at_one_keeps_every_hint_away_and_without_it_they_run(int? stored, bool run)
    {
        // Null leaves the preference unwritten, which must act like a stored 0. The save was
        // spawned before this point, so the key has to be read later than that.
        if (stored is { } value)
            World.Preferences.Set("DEBUGTUTORIAL", value);

        var bra = board.Add(Tutorials.BraSelection([board.Button("Bra")], out var braHint));
        var design = board.Add(Tutorials.Design(out var designHint));
        var bonus = board.Add(Tutorials.Bonus(board.Button("Next"), out var bonusHint));
        braHint.InitTutorial();
        designHint.InitTutorial(false);
        bonusHint.InitTutorial(false);
        // One frame passes first, so the check also covers a hint that would change its state on
        // its first step.
        Game.Step();

        Assert.All(new[] { bra, design, bonus }, holder => Assert.Equal(run, holder.Transform.Children[0].SceneObject.IsActive));
    }
}
