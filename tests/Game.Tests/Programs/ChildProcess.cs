/*
 * Runs a program with its three standard streams redirected, so that a test can talk to it and
 * judge how it ends. Error text is collected from the start, while output is read line by line or
 * at the end by Finish. Waits are bounded by Patience, and Dispose kills what is still running.
 */
using System.Diagnostics;

namespace Velmora.Game.Tests.Programs;

/// <summary>A program that a test has started. It has no display unless it is given one, and does not outlive the test.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>How long to wait before calling something hung. No test passes or fails by being quick.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static readonly string GamePath = Path.Combine(AppContext.BaseDirectory, "VelmoraAtelier.dll");

    public static readonly string PlaytestPath = Path.Combine(AppContext.BaseDirectory, "Velmora.Playtest.dll");

    readonly Process process;
    readonly Task<string> errors;

    public ChildProcess(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Inherited display settings are removed before the caller's variables are added; the
        // other way round, a display given on purpose would be lost.
        foreach (string name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER"])
            start.Environment.Remove(name);

        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        // Reading starts at once, because a child that fills an unread error pipe would block.
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public static ChildProcess Game(string[] arguments, params (string Name, string Value)[] environment) =>
        new("dotnet", [GamePath, .. arguments], environment);

    public static ChildProcess Playtest(params string[] arguments) => Playtest(arguments, []);

    public static ChildProcess Playtest(string[] arguments, params (string Name, string Value)[] environment) =>
        new("dotnet", [PlaytestPath, .. arguments], environment);

    public void WriteLine(string line) => process.StandardInput.WriteLine(line);

    /// <summary>
    /// A null line means the output has closed; the exception then carries the program's error
    /// text, which usually tells why.
    /// </summary>
    public string ReadLine() =>
        Await(process.StandardOutput.ReadLineAsync()) ?? throw new EndOfStreamException($"It has ended: {Await(errors)}");

    /// <summary>Waits until something holds, which must be while the program is still running.</summary>
    public void WaitUntil(string what, Func<bool> condition)
    {
        // Tries the condition about every 50 ms. A program that ends early fails the test at once
        // with its status and errors, instead of using up the whole of Patience.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
                Assert.Fail($"The program ended with status {process.ExitCode} before {what}: {Await(errors)}");

            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
        }
    }

    /// <summary>Closes the program's input and waits for it to end.</summary>
    public (int Status, string Output, string Errors) Finish()
    {
        process.StandardInput.Close();
        // Output is drained before waiting for the exit, since a child blocked on a full pipe
        // would not end.
        string output = Await(process.StandardOutput.ReadToEndAsync());
        Assert.True(process.WaitForExit(Patience));
        return (process.ExitCode, output, Await(errors));
    }

    /// <summary>
    /// Process.Kill ends a program outright, so a signal it can handle, such as TERM, is sent
    /// through a shell.
    /// </summary>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {Id}"]);
        kill.Finish();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static T Await<T>(Task<T> task) => task.WaitAsync(Patience).GetAwaiter().GetResult();
}
