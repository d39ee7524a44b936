using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>The graphics card's copy of a bitmap.</summary>
sealed class GpuBitmap(GL gl) : IDisposable
{
    readonly uint handle = gl.GenTexture();
    int? version;

    /// <summary>Binds the copy, first bringing it up to date.</summary>
    public void Bind(Bitmap bitmap)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version == bitmap.Version)
            return;

        version = bitmap.Version;
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels);
        if (bitmap.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);

        var wrap = bitmap.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureMinFilter, bitmap.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
