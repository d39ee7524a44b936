namespace Velmora.Playtest;

// Pictures of the window. They take no game time.
partial class Playthrough
{
    /// <summary>What the window shows.</summary>
    public Bitmap Look()
    {
        screen.Renderer.DrawFrame();
        var picture = screen.Renderer.ReadFrame();
        screen.Present();
        ThrowIfErrorLogged();
        return picture;
    }

    /// <summary>Writes what the window shows as a PNG, making its folder if need be.</summary>
    public void Shot(string path)
    {
        byte[] png = Look().EncodePng();
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png);
    }
}
