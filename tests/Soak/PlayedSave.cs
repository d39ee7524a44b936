[assembly: AssemblyFixture(typeof(Velmora.Soak.PlayedSave))]

namespace Velmora.Soak;

/// <summary>
/// A save of a few days played from new, bonus day among them, for the tests that damage copies of it. It is played once, when
/// first asked for, so that runs of other tests do not wait for it.
/// </summary>
public sealed class PlayedSave : IDisposable
{
    public const int Days = 7;

    readonly Lazy<string> folder = new(Play);

    /// <summary>The files of the save, relative to its folder.</summary>
    public IEnumerable<string> Files => Directory.EnumerateFiles(folder.Value, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder.Value, file));

    public string PathOf(string file) => Path.Combine(folder.Value, file);

    public void CopyTo(string target)
    {
        foreach (string file in Files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(target, file))!);
            File.Copy(PathOf(file), Path.Combine(target, file));
        }
    }

    public void Dispose()
    {
        if (folder.IsValueCreated)
            Directory.Delete(folder.Value, recursive: true);
    }

    static string Play()
    {
        string played = Directory.CreateTempSubdirectory("velmora-played-").FullName;
        using var game = new PlaytestRun(played);
        game.Send("wait Menu");
        game.Send($"days {Days}");
        game.Finish();
        File.Delete(Path.Combine(played, "log.txt"));
        return played;
    }
}
