namespace Extensions;

/// <summary>Children, edges and visibility of transforms and interface rectangles.</summary>
static class TransformExtensions
{
    public static List<Transform> GetAllChilds(Transform parent) => [.. parent.Children];

    /// <summary>Destroys the object of every direct child.</summary>
    public static Transform Clear(this Transform transform)
    {
        foreach (var child in transform.Children)
            child.SceneObject.Destroy();

        return transform;
    }

    /// <summary>Where the main camera sees a point of the world, in the units of the canvas around an object.</summary>
    public static Vector3 GetPositionOnScreen(Transform worldTransform, SceneObject canvasObject)
    {
        var point = Camera.Main?.WorldToScreen(worldTransform.Position) ?? Vector2.Zero;
        var canvas = canvasObject.FindInParents<Canvas>()?.UiRect.Size ?? Display.Size;
        return new Vector3(point * canvas / Display.Size, 0);
    }

    /// <summary>Sets the distance of each edge from the same edge of the anchor box, inwards.</summary>
    public static void SetRect(this UiRect trs, float left, float top, float right, float bottom) =>
        SetOffsets(trs, new Vector2(left, bottom), new Vector2(-right, -top));

    public static UiRect Left(this UiRect rt, float x) => SetOffsets(rt, OffsetMin(rt) with { X = x }, OffsetMax(rt));

    public static UiRect Right(this UiRect rt, float x) => SetOffsets(rt, OffsetMin(rt), OffsetMax(rt) with { X = -x });

    public static UiRect Bottom(this UiRect rt, float y) => SetOffsets(rt, OffsetMin(rt) with { Y = y }, OffsetMax(rt));

    public static UiRect Top(this UiRect rt, float y) => SetOffsets(rt, OffsetMin(rt), OffsetMax(rt) with { Y = -y });

    /// <summary>How many corners of the rectangle a camera sees on the screen; with none, the interface's own view.</summary>
    public static int CountCornersVisibleFrom(this UiRect rectTransform, Camera? camera)
    {
        var rect = rectTransform.Rect;
        var screen = new Rect(Vector2.Zero, Display.Size);
        Vector2[] corners = [rect.Min, new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y)];
        return corners
            .Select(corner => rectTransform.ToWorld(new Vector3(corner, 0)))
            .Select(world => camera?.WorldToScreen(world) ?? world.XY())
            .Count(screen.Contains);
    }

    public static bool IsVisibleFrom(this UiRect rectTransform, Camera? camera) =>
        rectTransform.SceneObject.IsActive && rectTransform.CountCornersVisibleFrom(camera) > 0;

    public static bool IsFullyVisibleFrom(this UiRect rectTransform, Camera? camera) =>
        rectTransform.SceneObject.IsActive && rectTransform.CountCornersVisibleFrom(camera) == 4;

    static Vector2 OffsetMin(UiRect rect) => rect.AnchoredPosition - rect.SizeDelta * rect.Pivot;

    static Vector2 OffsetMax(UiRect rect) => rect.AnchoredPosition + rect.SizeDelta * (Vector2.One - rect.Pivot);

    static UiRect SetOffsets(UiRect rect, Vector2 offsetMin, Vector2 offsetMax)
    {
        rect.SizeDelta = offsetMax - offsetMin;
        rect.AnchoredPosition = offsetMin + rect.SizeDelta * rect.Pivot;
        return rect;
    }
}
