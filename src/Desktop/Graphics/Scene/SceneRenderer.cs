using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>Draws a draw list: shadows, opaque surfaces, outlines, and then what is see-through.</summary>
sealed class SceneRenderer(GL gl, TextureStore textures)
{
    readonly MeshStore meshes = new(gl);
    readonly AntiAliasing antiAliasing = new(gl);
    readonly Pass casters = new(gl, textures, "caster.vert", "depth.frag", Features.Cut);
    readonly Pass surfaces = new(gl, textures, "surface.vert", "surface.frag", ~Features.None);
    readonly Pass outlines =
        new(gl, textures, "outline.vert", "outline.frag", Features.Textured | Features.Dyed | Features.Cut | Features.Skin);

    // Live, only the floor takes shadows: the surfaces' soft two tones already model her, and looking up the map costs a
    // software renderer a fifth of a frame.
    ShadowMap LiveShadows => field ??= new ShadowMap(gl, 768) { Taps = 0, FloorTaps = 4, ServesFrames = 3 };
    // A photo's map is 8 MB, which is made for each picture taken once and let go after it.
    ShadowMap? photoShadows;
    ShadowMap PhotoShadows => photoShadows ??= new ShadowMap(gl, 2048) { Taps = 20, FloorTaps = 32 };

    /// <summary>Replaces an area of a framebuffer by the view, and leaves depth testing, culling and blending off.</summary>
    public void Draw(DrawList list, uint framebuffer, Rect area, bool supersampled = false)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);

        meshes.Pose(list.Casters);
        meshes.Pose(list.Opaque);
        meshes.Pose(list.Transparent);
        meshes.Ready(list.Unseen);

        var shadows = DrawShadows(list);
        int scale = supersampled ? 2 : 1;
        var samples = area.Size * scale;
        bool underlaid = !list.Underlays.IsEmpty, onClear = !underlaid && list.View.Background.A == 0;

        // Over underlays, or on a clear background such as an icon's, only the samples that something may cover need
        // clearing and smoothing.
        var covered = underlaid || onClear ? Covered(list, samples, scale) : new Rect(Vector2.Zero, samples);
        var strips = AntiAliasing.Strips(samples, scale);
        var buffer = antiAliasing.Borrow(new Vector2(samples.X, strips.Rows));
        for (int strip = 0; strip < strips.Count; strip++)
        {
            var part = Within(covered, strip * strips.Rows, strips.Rows);
            if (strips.Count == 1 || part.Height > 0)
                DrawSamples(list, buffer, new Rect(new Vector2(0, -strip * strips.Rows), samples), part, shadows, area.Height);

            if (strip == 0 && underlaid)
                DrawUnderlays(list, framebuffer, area, shadows);
            else if (strip == 0 && onClear)
                Clear(framebuffer, area, Color.Clear);

            gl.Switch(EnableCap.Blend, underlaid);
            antiAliasing.Resolve(buffer, framebuffer, area, part, strip * strips.Rows);
            gl.Disable(EnableCap.Blend);
        }

        if (strips.Count > 1)
            antiAliasing.Free(buffer);

        if (shadows is not null && shadows == photoShadows)
        {
            photoShadows.Dispose();
            photoShadows = null;
        }
    }

    /// <summary>The rows of a part of the samples that fall in a strip of them.</summary>
    static Rect Within(Rect part, float first, float rows)
    {
        float bottom = Math.Max(part.Min.Y, first), top = Math.Min(part.Max.Y, first + rows);
        return new Rect(new Vector2(part.Min.X, bottom), new Vector2(part.Width, Math.Max(top - bottom, 0)));
    }

    /// <summary>
    /// Draws the view's surfaces and outlines into the buffer, the view placed so that the buffer holds one strip of its
    /// samples; then leaves depth testing, culling and blending off.
    /// </summary>
    void DrawSamples(DrawList list, SampleBuffer buffer, Rect view, Rect part, ShadowMap? shadows, float pixelsHigh)
    {
        gl.Enable(EnableCap.DepthTest);
        buffer.BeginDrawing(list.Underlays.IsEmpty ? list.View.Background : Color.Clear, view, part with { Min = part.Min + view.Min });
        DrawSurfaces(list.Opaque, list, shadows);

        // Sends the surfaces on their way, so that they are filled in while the outlines are set up.
        gl.Flush();
        DrawOutlines(list, pixelsHigh);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        DrawSurfaces(list.Transparent, list, shadows);
        gl.DepthMask(true);

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// The samples of a buffer that the view's opaque and see-through items may cover, with room for their outlines, in
    /// whole pixels of the area; all of them when something reaches behind the eye.
    /// </summary>
    static Rect Covered(DrawList list, Vector2 size, int scale)
    {
        const float Outline = 4;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var toClip = list.View.WorldToClip;
        if (!Reach(list.Opaque) || !Reach(list.Transparent))
            return new Rect(Vector2.Zero, size);
        if (min.X > max.X)
            return default;

        min = Vector2.Clamp(Whole(min - new Vector2(Outline), MathF.Floor), Vector2.Zero, size);
        max = Vector2.Clamp(Whole(max + new Vector2(Outline), MathF.Ceiling), Vector2.Zero, size);
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));

        // Widens the box to the corners of the items' bounds; false when one lies behind the eye.
        bool Reach(ReadOnlySpan<DrawItem> items)
        {
            foreach (ref readonly var item in items)
            {
                for (int corner = 0; corner < 8; corner++)
                {
                    var clip = Vector4.Transform(new Vector4(item.Pose.Bounds.Corner(corner), 1), toClip);
                    if (clip.W < 1e-3f)
                        return false;

                    var pixel = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * size;
                    (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
                }
            }

            return true;
        }

        Vector2 Whole(Vector2 at, Func<float, float> round) => new Vector2(round(at.X / scale), round(at.Y / scale)) * scale;
    }

    /// <summary>
    /// Paints what lies under the rest straight into the view's pixels, once each, and the samples are then laid over it: a
    /// software renderer would otherwise fill every sample of the whole view with a backdrop, and of a wide floor.
    /// </summary>
    void DrawUnderlays(DrawList list, uint framebuffer, Rect area, ShadowMap? shadows)
    {
        Clear(framebuffer, area, list.View.Background);
        gl.Enable(EnableCap.Blend);
        DrawSurfaces(list.Underlays, list, shadows);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Fills an area of a framebuffer with a colour, premultiplied, and leaves the framebuffer bound over the area.</summary>
    void Clear(uint framebuffer, Rect area, Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport((int)area.Min.X, (int)area.Min.Y, (uint)area.Width, (uint)area.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)area.Min.X, (int)area.Min.Y, (uint)area.Width, (uint)area.Height);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Counts the frames shown, by which a live shadow map knows how old it is.</summary>
    public long Frame { get; set; }

    public void Sweep() => meshes.Sweep(Frame);

    public MeshStore Meshes => meshes;

    /// <summary>The rim light comes from behind and above, on the side that is in shadow.</summary>
    static Vector3 RimDirection(in Viewpoint view, Vector3 shining)
    {
        float side = Math.Clamp(4 * Vector3.Dot(shining, view.Right), -0.9f, 0.9f);
        return (view.Right * side + view.Up * 0.35f + view.Forward * 0.2f).Normalised();
    }

    ShadowMap? DrawShadows(DrawList list)
    {
        if (list.Casters.IsEmpty)
            return null;

        bool photo = list.View.Shadows == ShadowQuality.Photo;
        // Live, only a floor looks the map up: an icon, or a view without a floor, would draw it for nothing. The next view
        // with a floor draws it afresh, as it would have after such a view drew over it.
        if (!photo && !HasFloor(list))
        {
            LiveShadows.Forget();
            return null;
        }

        var map = photo ? PhotoShadows : LiveShadows;
        if (map.MustDraw(list.Shadow, CastersOf(list), Frame))
        {
            map.BeginDrawing();
            gl.CullFace(TriangleFace.Back);
            foreach (ref readonly var item in list.Casters)
            {
                casters.Begin(item, list.Shadow.WorldToClip);
                gl.Switch(EnableCap.CullFace, !item.Material.Finish.TwoSided);
                meshes.Draw(item);
            }
        }

        map.BindForReading();
        return map;
    }

    static bool HasFloor(DrawList list) => HasFloor(list.Underlays) || HasFloor(list.Opaque) || HasFloor(list.Transparent);

    static bool HasFloor(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Material.Finish.Shading == Shading.Floor)
                return true;
        }

        return false;
    }

    /// <summary>Stands for which sub-meshes cast, and how.</summary>
    static int CastersOf(DrawList list)
    {
        var hash = new HashCode();
        foreach (ref readonly var item in list.Casters)
        {
            hash.Add(item.Source);
            hash.Add(item.Mesh);
            hash.Add(item.Triangles);
            hash.Add(item.Material.Finish);
            hash.Add(item.Material.MainTexture);
        }

        return hash.ToHashCode();
    }

    void DrawSurfaces(ReadOnlySpan<DrawItem> items, DrawList list, ShadowMap? shadows)
    {
        var worldToClip = list.View.WorldToClip;
        gl.CullFace(TriangleFace.Back);
        foreach (ref readonly var item in items)
        {
            var (material, finish) = (item.Material, item.Material.Finish);
            int taps = (finish.IsLit ? shadows?.Taps : finish.Shading == Shading.Floor ? shadows?.FloorTaps : null) ?? 0;
            var shader = surfaces.Begin(item, worldToClip, taps);
            shadows?.Describe(shader, list.Shadow);
            shader.Set(Uniform.Eye, list.View.Position);
            shader.Set(Uniform.ToLight, -item.Light.Direction);
            shader.Set(Uniform.ToRim, RimDirection(list.View, item.Light.Direction));
            shader.Set(Uniform.Intensity, item.Light.Intensity);
            shader.Set(Uniform.Lit, material.Color);
            shader.Set(Uniform.Shade, material.ShadowColor);
            shader.Set(Uniform.Thread, Dye.ThreadOn(material.Color));
            shader.Set(Uniform.Accent, finish.Accent);
            shader.Set(Uniform.Softness, Math.Max(finish.Softness, 0.001f));
            shader.Set(Uniform.Gloss, finish.Gloss);

            gl.Switch(EnableCap.CullFace, !finish.TwoSided);
            CoverByAlpha(finish is { IsOpaque: true, AlphaCut: > 0 });
            meshes.Draw(item);
        }

        CoverByAlpha(false);
    }

    void DrawOutlines(DrawList list, float pixelsHigh)
    {
        var worldToClip = list.View.WorldToClip;
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        foreach (ref readonly var item in list.Opaque)
        {
            if (item.Material.Finish.OutlineWidth <= 0)
                continue;

            var shader = outlines.Begin(item, worldToClip);
            shader.Set(Uniform.Eye, list.View.Position);
            shader.Set(Uniform.PixelSpread, 2 * list.View.HalfSpread.Y / pixelsHigh);
            shader.Set(Uniform.OutlineWidth, item.Material.Finish.OutlineWidth);
            shader.Set(Uniform.Shade, item.Material.ShadowColor);
            shader.Set(Uniform.Average, textures.AverageOf(item.Material.MainTexture));
            meshes.Draw(item);
        }
    }

    void CoverByAlpha(bool on)
    {
        gl.Switch(EnableCap.SampleAlphaToCoverage, on);
        gl.Switch(EnableCap.SampleAlphaToOne, on);
    }
}
