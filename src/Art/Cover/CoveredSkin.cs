namespace Velmora.Art.Cover;

/// <summary>
/// On a model's root: her body draws only the skin that the pieces she wears leave to be seen, and her band unless a
/// brassiere takes its place. The bodies that sets of pieces leave are shared by every model made from the same body.
/// </summary>
public sealed class CoveredSkin : Component
{
    readonly List<SkinCover> worn = [];
    Mesh? drawn;

    public required SkinnedMesh Body { get; init; }

    /// <summary>Looks again at what she wears, active under her root, and draws the body that it leaves.</summary>
    public void Refresh()
    {
        if (Body.Mesh is not { } mesh)
            return;

        worn.Clear();
        Gather(SceneObject);
        var body = SkinVariants.Take(mesh.Source ?? mesh, worn);
        SkinVariants.Give(drawn);
        (drawn, Body.Mesh) = (body, body);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnCloned()
    {
        worn.Clear();
        drawn = null;
    }

    protected override void OnDestroy()
    {
        SkinVariants.Give(drawn);
        drawn = null;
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
