using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>Keeps meshes on the graphics card, skins them once for each pose, and draws their triangles.</summary>
sealed unsafe class MeshStore(GL gl)
{
    readonly GpuCache<Drawable, PosedMesh> posed = new(_ => new PosedMesh(gl));

    GpuCache<Mesh, GpuMesh> Meshes => field ??= new(mesh => new GpuMesh(gl, mesh.Source is { } source ? Meshes[source] : null));

    /// <summary>Brings skinned meshes into their poses, as they must be before they are drawn.</summary>
    public void Pose(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (!item.Pose.IsSkinned)
                continue;

            // The posed copy draws with the mesh's own indices and the rest of its vertices' inputs.
            var copy = Meshes[item.Mesh];
            copy.Bind(item.Mesh);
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
            copy.Bind(item.Mesh);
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
            Meshes[item.Mesh].Bind(item.Mesh);

        gl.FrontFace(item.Pose.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DrawElements(PrimitiveType.Triangles, (uint)item.Triangles.Count, DrawElementsType.UnsignedInt,
            (void*)(item.Triangles.Start * sizeof(int)));
    }

    public void Sweep()
    {
        Meshes.Sweep();
        posed.Sweep();
    }
}
