namespace Velmora.Soak;

/// <summary>The base of soak tests: each has an empty folder of its own for the game's data.</summary>
public abstract class SoakTest : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("velmora-soak-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    protected string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>An empty folder of its own for one case of a test.</summary>
    protected string FolderFor(string name) => Directory.CreateDirectory(PathOf(name)).FullName;
}
