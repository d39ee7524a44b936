namespace Velmora.Core.Effects.CollectEffect;

// The records that an item is given and that it keeps of its path.
sealed partial class CollectItem
{
    /// <summary>The look to give an item for one flight; each part that is missing leaves the item's own.</summary>
    public sealed class NewInfo(Sprite? newSprite, Mesh? newMesh, Material? newMaterial)
    {
        public Sprite? Sprite { get; } = newSprite;
        public Mesh? Mesh { get; } = newMesh;
        public Material? Material { get; } = newMaterial;

        public NewInfo Copy() => new(Sprite, Mesh, Material);
    }

    /// <summary>The three points of a quadratic Bezier curve: where it starts, the point it bends toward, and where it ends.</summary>
    public readonly record struct BezierData(Vector3 startPoint, Vector3 addPoint, Vector3 finishPoint)
    {
        public Vector3 At(float t) =>
            Vector3.Lerp(Vector3.Lerp(startPoint, addPoint, t), Vector3.Lerp(addPoint, finishPoint, t), t);
    }
}
