using Microsoft.Extensions.Logging;

namespace Velmora.Engine.Tests;

/// <summary>A world on a stepped clock, in a folder of its own. An error that the test does not take fails it.</summary>
public sealed class TestWorld : ILogger, IDisposable
{
    readonly List<string> errors = [];

    public TestWorld(Func<WorldSettings, WorldSettings>? adjust = null)
    {
        var settings = new WorldSettings { Logger = this, DataFolder = Folder, Seed = 1 };
        World = new World(adjust?.Invoke(settings) ?? settings);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("velmora-test-").FullName;
    public World World { get; }
    public List<string> Warnings { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            World.Step(Clock.FixedDelta);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Clock.FixedDelta));

    /// <summary>What a second of frames allocates, each after an action, once a first second has warmed everything up.</summary>
    public long BytesAllocatedBy(Action? eachFrame = null)
    {
        void Second()
        {
            for (int frame = 0; frame < 60; frame++)
            {
                eachFrame?.Invoke();
                Step();
            }
        }

        Second();
        return Allocations.Least(() => Allocations.Of(Second));
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        lock (errors)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
        if (TakeErrors() is [_, ..] left)
            Assert.Fail(string.Join('\n', left));
    }

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        lock (errors)
        {
            if (level >= LogLevel.Error)
                errors.Add($"{format(state, cause)}\n{cause}".TrimEnd());
            else if (level == LogLevel.Warning)
                Warnings.Add(format(state, cause));
        }
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
