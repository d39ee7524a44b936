/*
 * Checks that the two debug registries store, replace and run commands by name, and that making or
 * asking for a command raises an event. The helpers Creative and Console build commands whose
 * actions write to the list ran, so a test sees which command ran and with which value. Registries
 * are filled through Init before Execute is called; the events are static and need no registry.
 */
using CreativeDebug;
using Game;
using Velmora.GameDebug;

namespace Velmora.Game.Tests.Debug;

/// <summary>The developer command registries, which the game fills with one command and never asks to run any.</summary>
public sealed class CommandRegistryTests : GameTest
{
    /// <summary>
    /// Each action adds its command's label, followed by the value if it was given one.
    /// </summary>
    readonly List<string> ran = [];

    [Fact]
    public void Registering_the_stage_skip_with_nobody_listening_changes_nothing_and_logs_nothing()
    {
        var stages = new ModuleManager();
        new SceneObject("Game").With(stages).Spawn();
        // The manager runs with no handler attached by this test, so announcing its command must
        // not depend on a listener.
        Game.Step(2);

        Assert.True(stages.IsRunning);
        Assert.Empty(Game.Warnings);
        Assert.Empty(stages.ActiveModules);
    }

    [Fact]
    public void The_creative_manager_keeps_the_last_command_of_a_name_and_warns_of_a_name_it_lacks()
    {
        var manager = new CreativeDebugManager();
        new SceneObject("Debug").With(manager).Spawn();
        manager.Init("SetValueLevel", Creative("first"));
        // The same name again replaces the earlier command, so "first" never reaches the list.
        manager.Init("SetValueLevel", Creative("second"));

        manager.Execute("SetValueLevel");
        manager.Execute("SetValueLevel", [4]);
        // An unknown name warns and does not throw, and both forms of Execute do so, hence the two
        // equal warnings.
        manager.Execute("OpenAllGirl");
        manager.Execute("OpenAllGirl", [1]);

        Assert.Equal(["second", "second 4"], ran);
        Assert.Equal(Enumerable.Repeat("<color=red>Not found debug name code OpenAllGirl in dictionary creative debug manager</color>", 2),
            Game.Warnings);
    }

    [Fact]
    public void The_console_destroys_itself_on_waking_and_its_registry_works_like_the_creative_one()
    {
        var console = new DebugCommander();
        var holder = new SceneObject("Console").With(console).Spawn();
        Game.Step();
        // The scene object is gone after one step, but the C# object behind the reference remains,
        // so its registry can still be filled and asked.
        Assert.False(holder.Exists());

        console.Init("SetCustomGirl", Console("first"));
        console.Init("SetCustomGirl", Console("second"));
        console.Execute("SetCustomGirl", "girl");
        // The message goes along with the call but does not show in what the action records.
        console.Execute("SetCustomGirl", [3], "girl 3");
        console.Execute("SetCustomBackground", "backdrop");

        Assert.Equal(["second", "second 3"], ran);
        Assert.Equal(["<color=red> CMD_DEBUG: Not found debug name code SetCustomBackground in dictionary creative debug manager</color>"],
            Game.Warnings);
    }

    [Fact]
    public void Commands_made_and_asked_for_are_announced_to_whoever_listens()
    {
        List<string> heard = [];
        CreativeMonoDebug.OnInit += (name, _) => heard.Add("made " + name);
        // Without a value the length is null and prints as nothing, which is why the expected
        // "asked RegenerateLevel " ends in a space.
        CreativeMonoDebug.OnExecute += (name, value) => heard.Add($"asked {name} {value?.Length}");
        СmdDebug.OnInit += (name, command) => heard.Add($"made {name}: {command.description}");
        СmdDebug.OnExecute += (name, value, message) => heard.Add($"asked {name} {value?.Length} {message}");

        // Each helper registers two actions, one without and one with a value, so each command is
        // announced twice. The event carries the name Skip, not the label passed to the helper.
        Creative("skip");
        Console("girl");
        CreativeMonoDebug.CreativeExecuteDebug("RegenerateLevel");
        CreativeMonoDebug.CreativeExecuteDebug("SetValueLevel", [2]);
        СmdDebug.CmdExecuteDebug("SetCustomGirl", "girl", [2]);

        Assert.Equal(["made Skip", "made Skip", "made Girl: Picks the model", "made Girl: Picks the model",
            "asked RegenerateLevel ", "asked SetValueLevel 1", "asked SetCustomGirl 1 girl"], heard);
    }

    CreativeMonoDebug Creative(string name)
    {
        var command = new CreativeMonoDebug();
        command.CreativeInitDebug("Skip", () => ran.Add(name));
        command.CreativeInitDebug("Skip", value => ran.Add($"{name} {value[0]}"));
        return command;
    }

    СmdDebug Console(string name)
    {
        var command = new СmdDebug();
        command.CmdInitDebug("Girl", () => ran.Add(name), "Picks the model");
        // No description is passed here, yet the second announcement still carries "Picks the
        // model": the command keeps the one from the first call, so the order of these calls
        // matters.
        command.CmdInitDebug("Girl", value => ran.Add($"{name} {value[0]}"));
        return command;
    }
}
