using CreativeDebug;
using Game;
using UI;
using Velmora.Core.Ui;
using Velmora.Game.Tests.Views;

namespace Velmora.Game.Tests.Levels;

public sealed class ModuleManagerTests : RigTest
{
    readonly List<(string Name, CreativeMonoDebug Command)> registered = Registered();
    readonly List<string> diary = [];
    readonly ModuleManager stages;

    public ModuleManagerTests()
    {
        World.Container.Install(new UiInstaller());
        stages = new ModuleManager { modules = [.. new[] { "press", "design", "show" }.Select(Stage)] };
        new SceneObject("Game").With(stages).Spawn();
        stages.GenerateModules();
        stages.InitModules(new LevelInfo(LevelFixture.Recipe("R", LevelFixture.Colour("A")), new Data.BraConfig { _braPath = "B" }, null));
        stages.CurrentLaunchModule();
    }

    string Analytics => File.Exists(Path.Combine(Game.Folder, "analytics.jsonl")) ? File.ReadAllText(Path.Combine(Game.Folder, "analytics.jsonl")) : "";

    [Fact]
    public void Each_stage_hands_over_to_the_next_and_the_last_goes_no_further()
    {
        stages.ActiveModules[0].Complete();
        Game.Run(1);
        stages.ActiveModules[1].Complete();
        Game.Run(1);
        stages.ActiveModules[2].Complete();
        Game.Run(1);

        Assert.Equal(["launch press", "next press", "launch design", "next design", "launch show"], diary);
        Assert.Equal(2, stages.CurrentIndexModule);
        Assert.Equal([false, false, true], stages.ActiveModules.Select(static stage => stage.SceneObject.IsActive));

        // Each stage left is reported once the camera has arrived, and never the last.
        Assert.Equal([",0]}", ",1]}"], Analytics.Split('\n').Where(static line => line.Contains("complete_level_and_module", StringComparison.Ordinal)).Select(static line => line[^4..]));
    }

    [Fact]
    public void Going_back_relaunches_the_design_stage_and_starting_at_a_stage_places_the_camera_at_once()
    {
        stages.LaunchModuleToIndex(2);
        Game.Step();
        Assert.Equal(Point(12).Position, Main.Transform.Position);

        bool arrived = false;
        stages.PrevLaunchModule(() => arrived = true);
        Game.Run(1);
        Assert.True(arrived);
        Assert.Equal([false, true, false], stages.ActiveModules.Select(static stage => stage.SceneObject.IsActive));
        Assert.Equal(["launch press", "launch show", "back show", "launch design"], diary);

        stages.DestroyCurrentModules();
        Game.Step();
        Assert.Equal((0, 0), (stages.ActiveModules.Count, stages.CurrentIndexModule));
        Assert.DoesNotContain(World.Scenes.AllObjects(), static found => found.Find<ModuleBase>() is not null);
    }

    [Fact]
    public void The_developer_skip_that_the_manager_registers_marks_the_post_and_completes_the_stage_in_play()
    {
        var (name, skip) = Assert.Single(registered);
        Assert.Equal("SkipModule", name);
        Assert.False(UIParameters.Instagram);

        skip.Execute();
        Game.Run(1);
        Assert.True(UIParameters.Instagram);
        Assert.Equal(["launch press", "next press", "launch design"], diary);
    }

    static List<(string, CreativeMonoDebug)> Registered()
    {
        List<(string, CreativeMonoDebug)> made = [];
        CreativeMonoDebug.OnInit += (name, command) => made.Add((name, command));
        return made;
    }

    Template<ModuleBase> Stage(string name) => new(name, () => new SceneObject(name).With(new Recording(name, diary)));

    sealed class Recording(string name, List<string> diary) : ModuleBase
    {
        public override void Launch() => diary.Add($"launch {name}");

        public override void NextAction() => diary.Add($"next {name}");

        public override void PrevAction() => diary.Add($"back {name}");
    }
}
