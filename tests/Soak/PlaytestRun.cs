using System.Text.Json;
using Velmora.Game.Tests.Programs;

namespace Velmora.Soak;

/// <summary>A playtest in a process of its own, answering one command at a time.</summary>
sealed class PlaytestRun : IDisposable
{
    /// <summary>Long plays go a piece to a command, so that no answer is long enough in coming to look like a hang.</summary>
    const int DaysAtATime = 10, StepsAtATime = 500;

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

    /// <summary>
    /// Plays on until the saved day has gone up by at least that many and the menu takes input; gives the state there. A bonus
    /// day that follows a day without the menu between may take it one further.
    /// </summary>
    public JsonElement PlayDays(int days)
    {
        var state = Send("state");
        int goal = LevelOf(state) + days;
        for (int left = days; left > 0; left = goal - LevelOf(state))
        {
            Send($"days {Math.Min(left, DaysAtATime)}");
            state = Send("state");
        }

        return state;
    }

    /// <summary>Gives that many steps of the seeded random input.</summary>
    public void Monkey(int steps)
    {
        for (int left = steps; left > 0; left -= StepsAtATime)
            Send($"monkey {Math.Min(left, StepsAtATime)}");
    }

    public static int LevelOf(JsonElement state) => state.GetProperty("level").GetInt32();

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
