namespace Velmora.Engine;

/// <summary>A texture on the graphics card that a camera draws into, with smooth edges and premultiplied alpha.</summary>
public sealed class RenderTarget(string name, int width, int height) : Texture(name, width, height)
{
    /// <summary>Whether it is drawn at twice its size and scaled down: four times the work, for stills with fine detail.</summary>
    public bool Supersampled { get; init; }

    /// <summary>What was last drawn into it; clear pixels in a world without graphics.</summary>
    public Bitmap ReadPixels()
    {
        var picture = new Bitmap(Name, Width, Height);
        World.Graphics?.Read(this, picture.Pixels);
        return picture;
    }
}
