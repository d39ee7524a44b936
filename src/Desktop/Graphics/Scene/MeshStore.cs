using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>
/// Keeps meshes on the graphics card, skins them once for each pose, and draws their triangles. A copy that has not been
/// drawn for a while, such as a hairstyle's that only its icon showed, is given up, and made again when next drawn.
/// </summary>
sealed unsafe class MeshStore(GL gl)
{
    readonly GpuCache<Drawable, PosedMesh> posed = new(_ => new PosedMesh(gl));
    Func<Mesh, GpuMesh, bool>? isIdle;
    Func<Drawable, PosedMesh, bool>? isPoseIdle;
    long frame;

    GpuCache<Mesh, GpuMesh> Meshes => field ??= new(mesh => new GpuMesh(gl, mesh.Source is { } source ? Meshes[source] : null));

    /// <summary>The meshes that have copies on the graphics card, and the drawables with posed copies.</summary>
    public IEnumerable<Mesh> OnCard => Meshes.Assets;

    public IEnumerable<Drawable> Posed => posed.Assets;

    /// <summary>Brings skinned meshes into their poses, as they must be before they are drawn.</summary>
    public void Pose(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (!item.Pose.IsSkinned)
                continue;

            // The posed copy draws with the mesh's own indices and the rest of its vertices' inputs.
            var copy = Meshes[item.Mesh];
            copy.Bind(item.Mesh, frame);
            if (posed[item.Source].Adopt(item.Mesh, copy, item.Pose.Bones.Span))
                posed[item.Source].Fill(item.Mesh);
        }
    }

    /// <summary>Makes the copies that drawing would need, without posing or drawing: for what is about to be shown.</summary>
    public void Ready(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            var copy = Meshes[item.Mesh];
            copy.Bind(item.Mesh, frame);
            if (item.Pose.IsSkinned)
                posed[item.Source].Ready(item.Mesh, copy);
        }
    }

    /// <summary>Draws with the program in use.</summary>
    public void Draw(in DrawItem item)
    {
        if (item.Pose.IsSkinned)
            posed[item.Source].Bind();
        else
            Meshes[item.Mesh].Bind(item.Mesh, frame);

        gl.FrontFace(item.Pose.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DrawElements(PrimitiveType.Triangles, (uint)item.Triangles.Count, DrawElementsType.UnsignedInt,
            (void*)(item.Triangles.Start * sizeof(int)));
    }

    /// <summary>
    /// Frees the copies of meshes and drawables that are gone, and of those not drawn for a while; what is drawn from here on
    /// counts as drawn in the frame given. A copy that draws another's vertices is never older than that one's, so both go together.
    /// </summary>
    public void Sweep(long now)
    {
        frame = now;
        posed.Sweep(isPoseIdle ??= (_, copy) => IsIdle(copy.LastBound));
        Meshes.Sweep(isIdle ??= (_, copy) => IsIdle(copy.LastBound));
    }

    bool IsIdle(long lastBound) => frame - lastBound > TextureStore.IdleFrames;
}
