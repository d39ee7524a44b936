namespace Character;

/// <summary>Lays a model's extra pictures into a copy of her body texture, and gives that copy back as a new texture.</summary>
sealed partial class CombineRenderTextures
{
    const string ResultName = "convert_render_texture_to_texture2d";

    Bitmap? main;
    RenderTarget? renderTexture;
    Bitmap? addCacheTexture2D;

    /// <summary>The last result, which the caller owns.</summary>
    public Bitmap? SaveTexture => main;

    /// <summary>The body texture with each extra picture's middle laid into its rectangle, without alpha.</summary>
    public Bitmap Combine(RenderTarget outRenderTexture, Texture mainTexture, Texture?[] addTextures, UVOffset[] uvOffset, bool isAlpha)
    {
        SetUp(outRenderTexture, mainTexture);
        if (addTextures.Length == 0)
        {
            Pass(main!);
            return main!;
        }

        AddTextures(addTextures, uvOffset);
        foreach (var texture in addTextures.OfType<Texture>())
            World.Resources.Release(texture);

        Clear();
        return main!;
    }

    /// <summary>Each extra picture in turn blended over the whole texture.</summary>
    public Bitmap Combine(RenderTarget outRenderTexture, Texture mainTexture, Texture?[] addTextures, bool isAlpha)
    {
        SetUp(outRenderTexture, mainTexture);
        if (addTextures.Length == 0)
            Pass(main!);

        foreach (var texture in addTextures.OfType<Texture>())
            AddTexture(texture, new UVOffset { UVMaxOffset = new(main!.Width, main.Height) });

        Clear();
        return main!;
    }

    /// <summary>One picture through an overlay of its own, written as it is.</summary>
    public void AddTexture(Texture addTexture, UVOffset uvOffset)
    {
        if (main is null || addCacheTexture2D is null)
            return;

        var overlay = addCacheTexture2D.Pixels;
        Array.Clear(overlay);
        using var block = new PictureBlock(addTexture, uvOffset);
        block.WalkInto(overlay, addCacheTexture2D.Width, Overlay.Write);
        addCacheTexture2D.MarkChanged();
        Pass(addCacheTexture2D);
    }

    /// <summary>An even mix by an amount, its channels truncated and kept to their low byte.</summary>
    public static Color Blend(Color color, Color backColor, double amount)
    {
        static float Mix(float front, float back, double amount) =>
            (byte)(int)(front * 255 * amount + back * 255 * (1 - amount)) / 255f;

        return new Color(Mix(color.R, backColor.R, amount), Mix(color.G, backColor.G, amount), Mix(color.B, backColor.B, amount), 1);
    }

    /// <summary>Destroys the overlay and the render target.</summary>
    public void Clear()
    {
        addCacheTexture2D?.Destroy();
        renderTexture?.Destroy();
        (addCacheTexture2D, renderTexture) = (null, null);
    }

    void SetUp(RenderTarget target, Texture mainTexture)
    {
        main?.Destroy();
        renderTexture = target;
        main = CopyTexture(mainTexture, ResultName, mipmapped: true);
        addCacheTexture2D = new Bitmap("out_add_texture", target.Width, target.Height) { HasMipmaps = false };
    }

    void AddTextures(Texture?[] addTextures, UVOffset[] offsets)
    {
        var overlay = addCacheTexture2D!.Pixels;
        for (int k = 0; k < addTextures.Length && k < offsets.Length; k++)
        {
            if (addTextures[k] is not { } texture)
                continue;

            using var block = new PictureBlock(texture, offsets[k]);
            block.WalkInto(overlay, addCacheTexture2D.Width, Overlay.Mix);
        }

        addCacheTexture2D.MarkChanged();
        Pass(addCacheTexture2D);
    }

    // The overlay holds straight alpha; the result is opaque, so its premultiplied and straight forms agree. It keeps its
    // smaller sizes: the body is mostly seen far smaller than its atlas, which is then both smoother and quicker to draw.
    // Each pixel of the result is worked out from the same pixel alone, so the copy takes it in place: at the atlas's side
    // a result of its own would be 16 MB more at once.
    void Pass(Bitmap blend)
    {
        Overlay.LayOver(main!.Pixels, blend.Pixels, main.Pixels, blend == main);
        main.MarkChanged();

        // Once combined, she is only drawn: its pixels need not stay once the graphics card has them.
        main.OnlyDrawn = true;
    }

    /// <summary>A copy of a texture's pixels that this may read and change, kept in smaller sizes too when it is to be drawn.</summary>
    internal static Bitmap CopyTexture(Texture origin, string name = "", bool mipmapped = false)
    {
        // A bitmap's pixels go straight into the copy: at the atlas's side a second copy on the way is 16 MB more at once.
        var readable = new Bitmap(name, origin.Width, origin.Height) { HasMipmaps = mipmapped };
        if (origin is Bitmap bitmap)
            bitmap.Pixels.CopyTo(readable.Pixels, 0);
        else if (origin is RenderTarget target)
        {
            var read = target.ReadPixels();
            read.Pixels.CopyTo(readable.Pixels, 0);
            read.Destroy();
        }

        return readable;
    }
}
