using System.Text.Json;
using Velmora.Game.Tests.Programs;

namespace Velmora.Soak;

/// <summary>A playtest in a process of its own, answering one command at a time.</summary>
sealed class PlaytestRun : IDisposable
{
    readonly ChildProcess process;

    public PlaytestRun(string dataDir, params string[] options) =>
        process = ChildProcess.Playtest(["--data-dir", dataDir, .. options]);

    public int Id => process.Id;

    /// <summary>Sends a command and gives its answer; a command that fails fails the test with what the game said.</summary>
    public JsonElement Send(string command)
    {
        process.WriteLine(command);
        var answer = JsonDocument.Parse(process.ReadLine()).RootElement;
        Assert.True(answer.GetProperty("ok").GetBoolean(), $"\"{command}\" failed: {answer}");
        return answer;
    }

    public void Dispose() => process.Dispose();
}
