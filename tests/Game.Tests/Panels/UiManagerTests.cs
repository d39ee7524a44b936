/*
 * Puts the UI manager through full-screen changes, overlays, failures and requests that overtake
 * each other. Scenes A, B and C are registered with a TestPanel each, and all panels write to one
 * diary. Open brings up a panel, lets its clips finish and clears the diary, so a test compares
 * only what happens afterwards. A request returns before its panel is loaded, which is why each
 * one is followed by steps or runs.
 */
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Panels;

public sealed class UiManagerTests : GameTest
{
    readonly UiManager ui = new();
    readonly List<string> diary = [];

    public UiManagerTests()
    {
        // The factory runs at each load, so a reloaded scene gets a new panel. The decor comes
        // first, so the manager has to look past the first root to find the panel.
        foreach (string name in new[] { "A", "B", "C" })
            World.Scenes.Register(name, () => [new SceneObject("Decor"), new TestPanel(diary).Build()]);
    }

    [Fact]
    public void The_old_screen_stays_until_the_new_has_loaded_and_unloads_when_its_hide_has_ended()
    {
        var first = Open("A");
        ui.ShowUiPanel("B", true);
        Assert.True(ui.IsLoading("B") && first.TakesInput);

        Game.Step();
        Assert.Equal(["B"], ui.ShownPanels);
        Game.Run(0.4f);
        // The hide clip lasts half a second, so after 0.4 the old view is still drawn, though its
        // button is already dead.
        Assert.True(first.m_dummy is { IsActive: true, Scene.Name: "A" });
        Assert.False(first.Button.TakesInput);

        Game.Run(0.2f);
        // A full-screen panel meets an empty name, while an overlay and the panel beneath meet
        // each other by name.
        Assert.Equal(["init B", "show B", "B meets ", "deinit A"], diary);
        AssertOnly("B");
    }

    [Fact]
    public void An_overlay_comes_and_goes_over_a_panel_and_requests_that_cannot_apply_are_ignored()
    {
        Open("A");
        // A is already up and C was never opened, so neither request leaves a trace in the diary.
        ui.ShowUiPanel("A", true);
        ui.HidePanel("C");
        ui.ShowUiPanel("B", false);
        Game.Run(1);
        Assert.Equal(["A", "B"], ui.ShownPanels);

        ui.HidePanel("B");
        ui.HidePanel("B");
        // B is still hiding, and an overlay request doesn't bring it back: the diary ends with its
        // single deinit.
        ui.ShowUiPanel("B", false);
        Game.Run(1);
        Assert.Equal(["init B", "A meets B", "show B", "B meets A", "deinit B"], diary);
        Assert.Equal("", ui.PanelName);
        Assert.Equal(["A"], ui.ShownPanels);
    }

    [Theory]
    [InlineData(0), InlineData(1)]
    public void An_overtaken_request_never_shows_its_panel(int framesBetween)
    {
        Open("A");
        ui.ShowUiPanel("B", true);

        // Frames this short let the load complete before its request looks again.
        for (int i = 0; i < framesBetween; i++)
            Game.World.Step(0.001f);

        ui.ShowUiPanel("C", true);
        Game.Run(1);
        // B's scene may already be loaded when C is asked for; it is then unloaded once without
        // having been shown.
        Assert.DoesNotContain("show B", diary);
        Assert.Single(diary, "deinit B");
        AssertOnly("C");
    }

    [Theory]
    [InlineData(false, "A"), InlineData(true, "C")]
    public void A_full_screen_request_for_a_hiding_panel_loads_it_anew_unless_overtaken(bool overtaken, string last)
    {
        var first = Open("A");
        ui.ShowUiPanel("B", true);
        // Two frames are enough for B to come up and A to start hiding, so the next request meets
        // a panel on its way out.
        Game.Step(2);
        ui.ShowUiPanel("A", true);
        if (overtaken)
            ui.ShowUiPanel("C", true);

        Game.Run(2);
        Assert.False(first.Exists());
        // The hiding A isn't revived: it unloads and a new instance is initialised. If C is asked
        // for meanwhile, A isn't loaded again.
        Assert.Equal(!overtaken, diary.Contains("init A"));
        AssertOnly(last);
    }

    /// <summary>
    /// Unknown has no scene, Empty holds its panel below a root instead of on one, and Broken
    /// throws in Init.
    /// </summary>
    [Theory]
    [InlineData("Unknown"), InlineData("Empty"), InlineData("Broken")]
    public void A_panel_that_cannot_be_opened_is_reported_each_time_and_leaves_the_screen_as_it_was(string name)
    {
        World.Scenes.Register("Empty", () => [new SceneObject("Decor").Holding(new TestPanel(diary).Build())]);
        World.Scenes.Register("Broken", () => [new TestPanel(diary) { FailsInInit = true }.Build()]);
        Open("A");
        // The second attempt shows that a failure leaves nothing behind that would block or
        // silence the next request.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            ui.ShowUiPanel(name, true);
            Game.Run(1);
            Assert.Contains(name, Assert.Single(Game.TakeErrors()));
            Assert.False(ui.IsLoading(name) || ui.IsInitialised(name));
            AssertOnly("A");
        }
    }

    [Fact]
    public void A_panel_whose_hide_completes_inside_the_call_unloads_once_and_can_be_opened_again()
    {
        // On an inactive object the hide clip can't play and completes at once, inside HidePanel
        // itself.
        Open("A").SceneObject.SetActive(false);
        ui.HidePanel("A");
        Game.Step();
        Assert.Equal(["deinit A"], diary);
        Open("A");
        AssertOnly("A");
    }

    [Fact]
    public void A_kept_panel_is_shown_again_without_loading_and_only_a_reload_replaces_it()
    {
        World.Scenes.Register("Kept", () => [new TestPanel(diary) { m_isNotDeInitAsync = true }.Build()]);
        var kept = Open("Kept");
        ui.HidePanel("Kept");
        Game.Run(1);
        // A kept panel only has its view switched off; the instance survives, and so the next
        // opening returns the same one.
        Assert.False(kept.m_dummy?.IsActive);
        Assert.Same(kept, Open("Kept"));
        Assert.True(kept.TakesInput && kept.Button.TakesInput);

        ui.ReloadPanel("Kept", true);
        Game.Run(1);
        Assert.Equal(["deinit Kept", "init Kept", "show Kept", "Kept meets "], diary);
        AssertOnly("Kept");
    }

    [Fact]
    public void A_panel_takes_input_from_the_end_of_its_show_until_it_begins_to_leave()
    {
        ui.ShowUiPanel("A", true);
        Game.Step();
        var panel = Assert.IsType<TestPanel>(ui.FindInitialisedUiPanel("A"));
        Assert.False(panel.TakesInput);
        Game.Run(TestPanel.ClipSeconds);
        Assert.True(panel.TakesInput && panel.Button.TakesInput);

        // Any clip on the panel's own player blocks its input, not only show and hide.
        panel.Player.PlayByIndex(0);
        Assert.False(panel.TakesInput);

        int departures = 0;
        panel.Leave(() => departures++);
        panel.Leave(() => departures++);
        Game.Run(1);
        Assert.Equal(1, departures);
        Assert.False(panel.TakesInput || panel.Button.TakesInput);
    }

    /// <summary>
    /// One second covers the load, the half-second show and the hide of the panel before it.
    /// </summary>
    TestPanel Open(string name)
    {
        ui.ShowUiPanel(name, true);
        Game.Run(1);
        diary.Clear();
        return Assert.IsType<TestPanel>(ui.FindInitialisedUiPanel(name));
    }

    /// <summary>
    /// The loaded scenes are compared as well, so a panel that is hidden but never unloaded is
    /// caught.
    /// </summary>
    void AssertOnly(string name)
    {
        Assert.Equal(name, ui.PanelName);
        Assert.Equal([name], ui.ShownPanels);
        Assert.Equal([name], World.Scenes.Loaded.Select(scene => scene.Name));
    }
}
