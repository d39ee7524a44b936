using Data;
using Game;

namespace Velmora.Game.Tests.Levels;

/// <summary>The game controller and its stages in the shipped game, from the menu.</summary>
public sealed class GameFlowTests : CatalogueTest
{
    static GameManager Controller => GameManager.Instance;
    static SaveData Save => SaveData.Instance;
    static ModuleManager Stages => Controller.SceneObject.Get<ModuleManager>();

    string Analytics => File.Exists(Path.Combine(Game.Folder, "analytics.jsonl")) ? File.ReadAllText(Path.Combine(Game.Folder, "analytics.jsonl")) : "";

    [Fact]
    public void A_replay_leaves_the_players_own_day_stored_and_going_home_brings_it_back()
    {
        Save.Level = 7;
        Controller.LaunchReloadLevel(3);
        Assert.Equal((3, 7, true, 1), (Save.Level, Save.StoredLevel, Controller.IsReloadLevel, Controller.CurrentIndexModule));

        // A second replay keeps the day remembered first; a day after the replayed one is refused.
        Controller.LaunchReloadLevel(2);
        Controller.LaunchReloadLevel(5);
        Assert.Equal((2, 7, 7), (Save.Level, Controller.SaveLevel, Save.StoredLevel));

        Controller.GoHome(true);
        Game.Step();
        Assert.Equal((7, false, 0), (Save.Level, Controller.IsReloadLevel, Controller.CurrentIndexModule));
        Assert.Empty(Stages.ActiveModules);
    }

    [Fact]
    public void A_replay_of_a_day_not_yet_reached_changes_nothing()
    {
        Save.Level = 4;
        Controller.LaunchReloadLevel(5);
        Assert.Equal((4, false), (Save.Level, Controller.IsReloadLevel));
        Assert.Empty(Stages.ActiveModules);
        Assert.DoesNotContain("ad_interstitial_replay_level", Analytics, StringComparison.Ordinal);
    }

    [Fact]
    public void The_press_hands_over_to_the_design_stage_and_reports_itself_once_the_camera_has_arrived()
    {
        Controller.LaunchCurrentLevel();
        Game.Step();
        Assert.Equal([true, false, false], Stages.ActiveModules.Select(static stage => stage.SceneObject.IsActive));

        // The press runs its course before the stage is done.
        Stages.ActiveModules[0].Complete();
        Game.Run(3);
        Assert.Equal(1, Controller.CurrentIndexModule);
        Assert.Equal([false, true, false], Stages.ActiveModules.Select(static stage => stage.SceneObject.IsActive));

        string reported = Assert.Single(Analytics.Split('\n'), static line => line.Contains("complete_level_and_module", StringComparison.Ordinal));
        Assert.EndsWith(",0]}", reported, StringComparison.Ordinal);

        Controller.GoHome(true);
        Game.Step();
        Assert.Empty(Stages.ActiveModules);
        Assert.Null(Controller.CurrentBrassiere);
    }

    [Theory]
    [InlineData(0, 1), InlineData(0, 20), InlineData(0, 90), InlineData(1, 1), InlineData(1, 30), InlineData(1, 120)]
    public void Going_home_at_any_moment_of_the_press_or_the_design_leaves_nothing_behind(int stage, int frames)
    {
        RoundTrip(0, 1);
        var before = Left();

        RoundTrip(stage, frames);
        Assert.Equal(before, Left());
    }

    /// <summary>Plays a level up to a stage and a number of frames into it, and goes home.</summary>
    void RoundTrip(int stage, int frames)
    {
        Controller.LaunchCurrentLevel();
        Game.Step();
        for (int done = 0; done < stage; done++)
        {
            Stages.ActiveModules[done].Complete();
            Game.Run(3);
        }

        Game.Step(frames);
        Controller.GoHome(true);
        Game.Run(2);
    }

    static (int Objects, int Tweens, int Looping) Left() => (
        World.Scenes.AllObjects().Count(),
        World.Tweens.LiveCount,
        World.Running<AudioSource>().Count(static source => source is { Loop: true, IsPlaying: true }));
}
