namespace Velmora.Game.Tests.Programs;

/// <summary>The base of tests that start whole programs: each has an empty folder of its own.</summary>
public abstract class ProgramTest : IDisposable
{
    protected const string NeedsLinux = "It needs a virtual X display.";

    public static bool IsLinux => OperatingSystem.IsLinux();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("velmora-test-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    protected string PathOf(string name) => Path.Combine(Folder, name);
}
