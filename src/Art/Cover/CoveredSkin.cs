namespace Velmora.Art.Cover;

/// <summary>
/// On a model's root: her body draws only the skin that the pieces she wears leave to be seen, and her band unless a
/// brassiere takes its place, and her head only what her hair leaves. The bodies and heads that sets of pieces leave are
/// shared by every model made from the same.
/// </summary>
public sealed class CoveredSkin : Component
{
    readonly List<SkinCover> worn = [];
    Mesh? drawn, drawnHead;

    public required SkinnedMesh Body { get; init; }

    /// <summary>Her head, which draws only what her hair leaves to be seen; without one, the head is left whole.</summary>
    public SkinnedMesh? Head { get; init; }

    /// <summary>Looks again at what she wears, active under her root, and draws the body that it leaves.</summary>
    public void Refresh()
    {
        if (Body.Mesh is not { } mesh)
            return;

        worn.Clear();
        Gather(SceneObject);
        var body = SkinVariants.Take(mesh.Source ?? mesh, [.. worn.Where(static cover => !cover.OnHead)]);
        SkinVariants.Give(drawn);
        (drawn, Body.Mesh) = (body, body);
        if (Head?.Mesh is { } face)
        {
            var head = SkinVariants.Take(face.Source ?? face, [.. worn.Where(static cover => cover.OnHead)]);
            SkinVariants.Give(drawnHead);
            (drawnHead, Head.Mesh) = (head, head);
        }
    }

    protected override void OnEnable() => Refresh();

    protected override void OnCloned()
    {
        worn.Clear();
        (drawn, drawnHead) = (null, null);
    }

    protected override void OnDestroy()
    {
        SkinVariants.Give(drawn);
        SkinVariants.Give(drawnHead);
        (drawn, drawnHead) = (null, null);
    }

    /// <summary>The covers of the pieces in a tree that are shown: a hidden object hides all below it.</summary>
    void Gather(SceneObject node)
    {
        if (node.Find<Covering>() is { Enabled: true, Cover: { } cover })
            worn.Add(cover);

        foreach (var child in node.Transform.Children)
        {
            if (child.SceneObject.ActiveSelf)
                Gather(child.SceneObject);
        }
    }
}
