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
    ShadowMap LiveShadows => field ??= new ShadowMap(gl, 768) { Taps = 0, FloorTaps = 4, ServesTwoFrames = true };
    ShadowMap PhotoShadows => field ??= new ShadowMap(gl, 2048) { Taps = 20, FloorTaps = 32 };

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

        var shadows = DrawShadows(list);
        var buffer = antiAliasing.Borrow(area.Size * (supersampled ? 2 : 1));
        buffer.BeginDrawing(list.View.Background);
        DrawSurfaces(list.Opaque, list, shadows);

        // Sends the surfaces on their way, so that they are filled in while the outlines are set up.
        gl.Flush();
        DrawOutlines(list, area.Height);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        DrawSurfaces(list.Transparent, list, shadows);
        gl.DepthMask(true);

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        antiAliasing.Resolve(buffer, framebuffer, area);
    }

    /// <summary>Counts the frames shown, by which a live shadow map knows how old it is.</summary>
    public long Frame { get; set; }

    public void Sweep() => meshes.Sweep();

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

        var map = list.View.Shadows == ShadowQuality.Photo ? PhotoShadows : LiveShadows;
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
