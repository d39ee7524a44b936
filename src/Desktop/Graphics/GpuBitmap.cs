using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>The graphics card's copy of a bitmap.</summary>
sealed class GpuBitmap(GL gl) : IDisposable
{
    readonly uint handle = gl.GenTexture();
    int? version;

    /// <summary>The colour of the whole picture, straight and not premultiplied, as its smallest mipmap would give it.</summary>
    public Vector3 Average { get; private set; }

    /// <summary>The number of the frame in which it was last bound.</summary>
    public int LastBound { get; private set; }

    /// <summary>Binds the copy, first bringing it up to date.</summary>
    public void Bind(Bitmap bitmap, int frame)
    {
        LastBound = frame;
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version == bitmap.Version)
            return;

        version = bitmap.Version;
        if (bitmap.Pixels.Length != bitmap.Width * bitmap.Height * 4)
            throw new InvalidOperationException($"{bitmap.Name} is only drawn, and its pixels were let go once copied.");

        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels);
        if (bitmap.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);

        Average = AverageOf(bitmap.Pixels);
        bitmap.Copied();

        var wrap = bitmap.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureMinFilter, bitmap.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    static Vector3 AverageOf(ReadOnlySpan<byte> premultiplied)
    {
        var sum = Vector4.Zero;
        for (int i = 0; i + 3 < premultiplied.Length; i += 4)
            sum += new Vector4(premultiplied[i], premultiplied[i + 1], premultiplied[i + 2], premultiplied[i + 3]);

        return sum.W > 0 ? new Vector3(sum.X, sum.Y, sum.Z) / sum.W : Vector3.One;
    }

    void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
