using Velmora.Desktop;
using Velmora.Publisher;

namespace Velmora.Playtest;

/// <summary>
/// The real game with its real content, on a stepped clock. Each command is a method, in the Commands folder; one that fails,
/// or during which the game logs an error, throws a <see cref="PlaytestException"/>.
/// </summary>
sealed partial class Playthrough : IDisposable
{
    readonly DirectoryInfo? temporary;
    readonly DataFolder folder;
    readonly ErrorWatch errors;
    readonly Screen screen;
    readonly GameHost host;
    readonly int seed;
    readonly (int Width, int Height) windowSize;

    public Playthrough(PlaySettings? settings = null)
    {
        settings ??= new PlaySettings();
        (seed, windowSize) = (settings.Seed, settings.Size);
        var remote = RemoteSettings.Load(settings.RemoteConfig);
        var app = AppSettings.Load();
        folder = DataFolder.Open(settings.DataDir ?? (temporary = Directory.CreateTempSubdirectory("velmora-")).FullName);
        errors = new ErrorWatch(GameHost.LogOf(folder));
        screen = new Screen(settings.Size, settings.InWindow);
        host = new GameHost(folder, settings.Seed, settings.Size, () => screen.Renderer, errors, settings.Addresses);
        Log.Guard(() => host.Start(remote, app));

        // The game's first scene starts in its first frame; until then there is nothing to ask it.
        host.World.Step(Clock.FixedDelta);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (frameLog is null)
                host.World.Step(Clock.FixedDelta);
            else
                frameLog.Step(host.World, screen, CurrentPanel);

            ThrowIfErrorLogged();
        }
    }

    public void ThrowIfErrorLogged()
    {
        if (errors.Take() is { } error)
            throw new PlaytestException(error);
    }

    /// <summary>Quits the game in the ordinary way.</summary>
    public void Dispose()
    {
        host.Dispose();
        screen.Dispose();
        folder.Dispose();
        temporary?.Delete(recursive: true);
        ThrowIfErrorLogged();
    }
}
