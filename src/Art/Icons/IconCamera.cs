namespace Velmora.Art.Icons;

/// <summary>
/// How the shop sees a thing for its icon: three-quarters from the front and a little from above, centred with a margin,
/// in the portrait light, on a clear square.
/// </summary>
public static class IconCamera
{
    /// <summary>The side of an icon on a sharp screen, or in a large window.</summary>
    public const int Largest = 256;

    /// <summary>
    /// The side of an icon drawn now: three quarters of the largest on a compact screen, which is still more than the largest
    /// cell shows it at, in little more than half the memory. Icons are kept for the run, so it is judged once for each.
    /// </summary>
    public static int Side => World.Display.IsCompact ? Largest * 3 / 4 : Largest;

    const float Lens = 18, Margin = 0.07f;

    /// <summary>From her front, turned towards her left, and raised a little.</summary>
    static readonly Vector3 Towards = Vector3.Normalize(new Vector3(0.55f, 0.2f, 1));

    /// <summary>The view that holds a box, centred, with a margin all round; the frame's shadows are fine enough at this size.</summary>
    public static Viewpoint Framing(Bounds subject)
    {
        var framed = new Viewpoint(default, Angles.Facing(-Towards)) { FieldOfView = Lens, NearClip = 0.01f }.Framing(subject);
        float widened = 2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(Lens) / 2) * (1 + 2 * Margin)));
        return framed with { FieldOfView = widened, Shadows = ShadowQuality.Live };
    }

    /// <summary>Draws a tree, framed on a box of it, into a new picture; clear when the box is empty.</summary>
    public static Bitmap Take(SceneObject tree, Bounds subject) =>
        subject.IsEmpty ? new Bitmap(tree.Name, Side, Side) : Snapshot.Take(tree, Framing(subject), Side, Side);
}
