namespace Velmora.Art.Cover;

/// <summary>
/// On a piece of cloth that the garment builder made: tells the model who wears it, as soon as it is put on, shown, hidden or
/// taken off, to draw again only the skin that is left to be seen.
/// </summary>
public sealed class Covering : Component
{
    CoveredSkin? wearer;

    /// <summary>What the cloth on this object hides, if it is the builder's.</summary>
    public SkinCover? Cover => SceneObject.Find<SkinnedMesh>()?.Mesh is { } mesh ? SkinCover.Of(mesh) : null;

    protected override void OnEnable()
    {
        wearer = SceneObject.FindInParents<CoveredSkin>();
        wearer?.Refresh();
    }

    protected override void OnDisable()
    {
        wearer?.Refresh();
        wearer = null;
    }

    protected override void OnCloned() => wearer = null;
}
