using Silk.NET.OpenGL;
using Texture = Velmora.Engine.Texture;

namespace Velmora.Desktop.Graphics;

/// <summary>
/// Binds the engine's textures for drawing. A bitmap that keeps its pixels and has not been drawn for a while, such as the
/// icon of a screen left long ago, gives up its copy on the card, and is copied again when next drawn.
/// </summary>
sealed class TextureStore
{
    /// <summary>About ten seconds.</summary>
    public const int IdleFrames = 600;

    readonly GL gl;
    readonly GpuCache<Bitmap, GpuBitmap> bitmaps;
    readonly GpuCache<RenderTarget, GpuTarget> targets;
    readonly Bitmap white;
    readonly Func<Bitmap, GpuBitmap, bool> isIdle;
    int frame;

    public TextureStore(GL gl)
    {
        this.gl = gl;
        bitmaps = new(_ => new GpuBitmap(gl));
        targets = new(target => new GpuTarget(gl, target.Width, target.Height));
        white = new Bitmap("White", 1, 1) { HasMipmaps = false }.Paint(static canvas => canvas.Clear(SkiaSharp.SKColors.White));
        isIdle = (bitmap, copy) => frame - copy.LastBound > IdleFrames && bitmap.Pixels.Length == bitmap.Width * bitmap.Height * 4;
    }

    /// <summary>Binds a texture to a unit; a missing one is plain white.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        switch (texture.Exists() ? texture : white)
        {
            case Bitmap bitmap:
                bitmaps[bitmap].Bind(bitmap, frame);
                break;
            case RenderTarget target:
                targets[target].Bind();
                break;
        }
    }

    /// <summary>The straight colour of a whole bitmap once it has been bound; white for anything else.</summary>
    public Vector3 AverageOf(Texture? texture) => texture.Exists() && texture is Bitmap bitmap ? bitmaps[bitmap].Average : Vector3.One;

    /// <summary>The framebuffer that draws into a target, and reads from it.</summary>
    public uint FramebufferOf(RenderTarget target) => targets[target].Framebuffer;

    /// <summary>The textures that have copies on the graphics card.</summary>
    public IEnumerable<Texture> OnCard => bitmaps.Assets.Concat<Texture>(targets.Assets);

    /// <summary>Counts a frame drawn on the screen, by which idleness is told.</summary>
    public void NextFrame() => frame++;

    public void Sweep()
    {
        bitmaps.Sweep(isIdle);
        targets.Sweep();
    }
}
