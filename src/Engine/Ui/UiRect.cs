namespace Velmora.Engine;

/// <summary>
/// The transform of an interface object: a rectangle anchored in its parent's. The interface's world is the screen, so
/// <see cref="Transform.Position"/> is in screen units; with no rectangle above it, a rectangle is anchored in the screen.
/// </summary>
public sealed class UiRect : Transform
{
    Vector2 anchorMin = new(0.5f);
    Vector2 anchorMax = new(0.5f);
    Vector2 pivot = new(0.5f);
    Vector2 anchoredPosition;
    Vector2 sizeDelta;

    /// <summary>A corner of the anchor box, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Resize(ref anchorMin, value); }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get => anchorMax; set => Resize(ref anchorMax, value); }

    /// <summary>The point that is placed, and about which the rectangle turns and scales, as a fraction of it.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            if (Change(ref pivot, value))
                InvalidateLayout();
        }
    }

    /// <summary>The pivot's offset from the same fraction of the anchor box.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            // Only a group around it places it; what lies within it stays as it was.
            if (Change(ref anchoredPosition, value))
                Parent?.InvalidateLayout();
        }
    }

    /// <summary>How much larger than the anchor box the rectangle is; its size, when the anchors coincide.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Resize(ref sizeDelta, value); }

    public Vector2 Size
    {
        get => AnchorBox.Size + sizeDelta;
        set => SizeDelta = value - AnchorBox.Size;
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, size);
        }
    }

    /// <summary>The upright box around the rectangle, in screen units.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var (rect, matrix) = (Rect, LocalToWorld);
            var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
            return new Rect(Vector2.Transform(rect.Centre, matrix) - reach / 2, reach);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorBox.At(pivot) + anchoredPosition, 0);
        set => AnchoredPosition = value.XY() - AnchorBox.At(pivot);
    }

    Rect AnchorBox
    {
        get
        {
            var parent = Parent switch
            {
                UiRect rect => rect.Rect,
                null => new Rect(Vector2.Zero, Display.Size),
                _ => default,
            };
            return new Rect(parent.At(anchorMin), parent.Size * (anchorMax - anchorMin));
        }
    }

    /// <summary>Makes the rectangle follow its parent's on all four sides.</summary>
    public UiRect Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, -margin.Total);
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) + sizeDelta * pivot;
        return this;
    }

    /// <summary>Where a screen point lies in the rectangle's own space; null while it is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 point)
    {
        var m = LocalToWorld;
        return Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse)
            ? Vector2.Transform(point, inverse)
            : null;
    }

    public bool Contains(Vector2 screenPoint) => FromScreen(screenPoint) is { } point && Rect.Contains(point);

    void Resize(ref Vector2 field, Vector2 value)
    {
        if (Change(ref field, value))
            SizeMayHaveChanged(this);

        // Those beneath whose anchors are apart follow this one's size.
        static void SizeMayHaveChanged(UiRect rect)
        {
            rect.InvalidateLayout();
            var children = rect.Children;
            for (int i = 0; i < children.Count; i++)
            {
                if (children[i] is UiRect { IsStretched: true } stretched)
                    SizeMayHaveChanged(stretched);
            }
        }
    }

    bool IsStretched => anchorMin != anchorMax;

    internal override Transform CopyPlacement() => new UiRect
    {
        AnchorMin = anchorMin,
        AnchorMax = anchorMax,
        Pivot = pivot,
        AnchoredPosition = anchoredPosition,
        SizeDelta = sizeDelta,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
    };
}
