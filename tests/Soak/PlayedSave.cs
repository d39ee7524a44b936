[assembly: AssemblyFixture(typeof(Velmora.Soak.PlayedSave))]

namespace Velmora.Soak;

/// <summary>A save of a few days played from new, bonus day among them, made once for the tests that damage copies of it.</summary>
public sealed class PlayedSave : IDisposable
{
    public const int Days = 7;

    readonly string folder = Directory.CreateTempSubdirectory("velmora-played-").FullName;

    public PlayedSave()
    {
        using var game = new PlaytestRun(folder);
        game.Send("wait Menu");
        game.Send($"days {Days}");
        game.Finish();
        File.Delete(Path.Combine(folder, "log.txt"));
    }

    /// <summary>The files of the save, relative to its folder.</summary>
    public IEnumerable<string> Files => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file));

    public string PathOf(string file) => Path.Combine(folder, file);

    public void CopyTo(string target)
    {
        foreach (string file in Files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(target, file))!);
            File.Copy(PathOf(file), Path.Combine(target, file));
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
