using Velmora.Desktop;
using Velmora.Desktop.Audio;
using Velmora.Desktop.Graphics;
using Velmora.Desktop.Windowing;
using Velmora.Publisher;

return new CommandLine("Velmora Atelier: press, design, photograph and post.").Run(args, static options =>
{
    using var quit = new QuitSignals();

    // The data folder comes last of all that can be refused, so that a start that fails leaves nothing on disk.
    var remote = RemoteSettings.Load(options.GetValue(CommandLine.RemoteConfig));
    var app = AppSettings.Load();
    using var window = Window.OpenFitted(540, 960);
    using var folder = DataFolder.Open(options.GetValue(CommandLine.DataDir) ?? DataFolder.PlatformPath("velmora-atelier"));

    var renderer = new Renderer(window.Gl);
    var browser = new Browser(remote.StoreUrl, Browser.ShippedPrivacyPage);
    using var host = new GameHost(folder, Random.Shared.Next(), window.PixelSize, () => renderer, addresses: browser);
    using var sound = SoundDevice.Open(World.Mixer);
    try
    {
        host.Start(remote, app);
        new FrameLoop(host.World, window, renderer).Run(quit.Token);
        return 0;
    }
    catch (Exception exception)
    {
        Log.Error("The game cannot go on.", exception);
        return 1;
    }
});
