using Silk.NET.OpenGL;
using Texture = Velmora.Engine.Texture;

namespace Velmora.Desktop.Graphics;

/// <summary>Binds the engine's textures for drawing.</summary>
sealed class TextureStore(GL gl)
{
    readonly GpuCache<Bitmap, GpuBitmap> bitmaps = new(_ => new GpuBitmap(gl));
    readonly GpuCache<RenderTarget, GpuTarget> targets = new(target => new GpuTarget(gl, target.Width, target.Height));
    readonly Bitmap white = new Bitmap("White", 1, 1) { HasMipmaps = false }.Paint(static canvas => canvas.Clear(SkiaSharp.SKColors.White));

    /// <summary>Binds a texture to a unit; a missing one is plain white.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        switch (texture.Exists() ? texture : white)
        {
            case Bitmap bitmap:
                bitmaps[bitmap].Bind(bitmap);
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

    public void Sweep()
    {
        bitmaps.Sweep();
        targets.Sweep();
    }
}
