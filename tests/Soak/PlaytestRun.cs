using System.Text.Json;
using Velmora.Game.Tests.Programs;

namespace Velmora.Soak;

/// <summary>A playtest in a process of its own, answering one command at a time.</summary>
sealed class PlaytestRun : IDisposable
{
    readonly ChildProcess process;

    public PlaytestRun(string dataDir, params string[] options) =>
        process = ChildProcess.Playtest(["--data-dir", dataDir, .. options]);

    PlaytestRun(ChildProcess process) => this.process = process;

    /// <summary>A playtest started by another program, such as one that prepares its surroundings first.</summary>
    public static PlaytestRun Under(string program, string[] arguments, string dataDir) =>
        new(new ChildProcess(program, [.. arguments, "dotnet", ChildProcess.PlaytestPath, "--data-dir", dataDir]));

    public int Id => process.Id;

    /// <summary>Sends a command and gives its answer; a command that fails fails the test with what the game said.</summary>
    public JsonElement Send(string command)
    {
        process.WriteLine(command);
        var answer = JsonDocument.Parse(process.ReadLine()).RootElement;
        Assert.True(answer.GetProperty("ok").GetBoolean(), $"\"{command}\" failed: {answer}");
        return answer;
    }

    /// <summary>Sends a command and does not wait for its answer.</summary>
    public void Begin(string command) => process.WriteLine(command);

    /// <summary>Ends the game as the system ends a program that it must stop: at once, with no chance to save.</summary>
    public void Kill() => process.Signal("KILL");

    /// <summary>Ends its input, waits for it to end, and gives what it wrote to its error stream: the warnings of its log.</summary>
    public string Finish()
    {
        var (status, _, errors) = process.Finish();
        Assert.True(status == 0, $"It ended with status {status}: {errors}");
        return errors;
    }

    public void Dispose() => process.Dispose();
}
