using Microsoft.Extensions.Logging;
using Velmora.Content;
using Velmora.Publisher;

namespace Velmora.Desktop;

/// <summary>One run of the game: a world on a data folder, with its log, its publisher and its content.</summary>
sealed class GameHost : IDisposable
{
    /// <param name="log">Takes the place of the data folder's own log.</param>
    /// <param name="addresses">Opens what the game asks to show in a browser; without it, nothing is opened.</param>
    public GameHost(
        DataFolder folder, int seed, (int Width, int Height) size, Func<IGraphics> graphics, ILogger? log = null,
        IAddressOpener? addresses = null)
    {
        World = new World(new WorldSettings
        {
            Logger = log ?? LogOf(folder),
            DataFolder = folder.FullPath,
            PreferencesFile = folder.PreferencesFile,
            Seed = seed,
            Graphics = graphics,
            Addresses = addresses,
        });
        World.Display.Resize(size.Width, size.Height);
    }

    public World World { get; }

    public static ILogger LogOf(DataFolder folder) => new FileLogger(folder.LogFile, Console.Error);

    /// <summary>Loads the first scene. Stepping the world does the rest.</summary>
    public void Start(RemoteSettings remote, AppSettings app) =>
        Atelier.Start(new LocalPublisher(remote, World.DataFolder, new AdvertLook()), app.AppKey);

    /// <summary>Gives the quit notice and saves the last changes.</summary>
    public void Dispose() => World.Dispose();
}
