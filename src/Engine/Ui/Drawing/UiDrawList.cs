using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>The interface as a renderer wants it: quads from back to front, in screen units and premultiplied colours.</summary>
public sealed class UiDrawList
{
    // How far shadows and outlines are taken to reach outside a rectangle.
    static readonly Insets Overhang = Insets.All(-160);

    const float SmallestScale = 0.01f;

    readonly List<Canvas> canvases = [];
    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];
    readonly List<UiClip> clips = [];
    readonly List<Texture?> unseenTextures = [];
    readonly UiMesh mesh = new();
    int unseenQuads, unseenClips;

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<UiClip> Clips => CollectionsMarshal.AsSpan(clips);

    /// <summary>The textures of what was painted unseen, for a renderer to make ready before they show.</summary>
    public ReadOnlySpan<Texture?> UnseenTextures => CollectionsMarshal.AsSpan(unseenTextures);

    /// <summary>Whether an opaque picture covers the whole screen, so that nothing drawn under the interface shows.</summary>
    public bool CoversScreen { get; private set; }

    /// <summary>Gathers what the canvases show now. Sprites may render their textures meanwhile, so call it first.</summary>
    public void Build()
    {
        vertices.Clear();
        batches.Clear();
        clips.Clear();
        unseenTextures.Clear();
        CoversScreen = false;
        mesh.Atlas.BeginFrame(World.Display.PixelsPerUnit);

        Canvas.BackToFront(canvases);
        (unseenQuads, unseenClips) = (0, 0);
        foreach (var canvas in canvases)
            Walk(canvas.Transform, new Surroundings(1, new Rect(Vector2.Zero, Display.Size), -1));

        // Room for the unseen texts and pop-ins too, so that the frame that shows them grows no list; rounded up, so that
        // one more quad seen on the way does not grow it either.
        Reserve(vertices, vertices.Count + unseenQuads * 4);
        Reserve(batches, batches.Count + unseenQuads);
        Reserve(clips, clips.Count + unseenClips);
    }

    static void Reserve<T>(List<T> list, int count) => list.EnsureCapacity((int)BitOperations.RoundUpToPowerOf2((uint)count));

    static Matrix3x2 ToScreen(UiRect rect)
    {
        var m = rect.LocalToWorld;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    void Walk(Transform node, Surroundings around)
    {
        if (node.SceneObject.Find<CanvasGroup>() is { IsRunning: true } group)
            around = around with { Alpha = around.Alpha * Math.Clamp(group.Alpha, 0, 1) };

        if (around.Alpha <= 0)
        {
            PaintUnseenTexts(node);
            return;
        }

        if (node is UiRect rect)
        {
            // A masked window that waits at a scale of nought to pop in shows nothing, and its pictures are painted unseen.
            if (node.SceneObject.Find<Mask>() is { IsRunning: true } mask)
            {
                if (ToScreen(rect).GetDeterminant() == 0)
                    unseenClips++;
                else if (!Narrow(ref around, rect, mask))
                    return;
            }

            var components = node.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Graphic { IsRunning: true, Color.A: > 0 } graphic)
                    Log.Guard((List: this, graphic, around), static call => call.List.Add(call.graphic, call.around));
                else if (components[i] is Label { IsRunning: true, IsUnpainted: true } clear)
                    PaintUnseen(clear, rect);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.SceneObject.IsActive && child.SceneObject.Find<Canvas>() is null)
                Walk(child, around);
        }
    }

    /// <summary>
    /// Paints the glyphs of new texts that wait unseen under a clear group, as a comment does before it floats in, so that
    /// showing them later paints nothing. Their quads are let go.
    /// </summary>
    void PaintUnseenTexts(Transform node)
    {
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Label { IsRunning: true, IsUnpainted: true } label && node is UiRect rect)
                PaintUnseen(label, rect);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.SceneObject.IsActive && child.SceneObject.Find<Canvas>() is null)
                PaintUnseenTexts(child);
        }
    }

    /// <summary>Paints a graphic's pictures without showing it, and keeps room for its quads.</summary>
    void PaintUnseen(Graphic graphic, UiRect rect, Matrix3x2? toScreen = null)
    {
        var placed = toScreen ?? ToScreen(rect);
        if (rect.Size is not { X: > 0, Y: > 0 } || placed.GetDeterminant() == 0)
            return;

        mesh.Begin(rect.Rect, placed);
        Log.Guard((Mesh: mesh, graphic), static call => call.graphic.Draw(call.Mesh));
        unseenQuads += mesh.Quads.Length;
        foreach (ref var quad in mesh.Quads)
        {
            if (unseenTextures is not [.., var last] || last != quad.Texture)
                unseenTextures.Add(quad.Texture);
        }
    }

    /// <summary>Applies a mask; false when it leaves nothing to be seen.</summary>
    bool Narrow(ref Surroundings around, UiRect rect, Mask mask)
    {
        var (toScreen, box, half) = (ToScreen(rect), rect.ScreenBounds, rect.Size / 2);
        if (half.X <= 0 || half.Y <= 0 || !box.Overlaps(around.Bounds) || !Matrix3x2.Invert(toScreen, out var fromScreen))
            return false;

        if (mask.CornerRadius > 0 || Math.Abs(toScreen.M12) > 1e-4f)
        {
            float radius = Math.Min(mask.CornerRadius, Math.Min(half.X, half.Y));
            fromScreen.Translation -= rect.Rect.Centre;
            clips.Add(new UiClip(fromScreen, half, radius, MathF.Sqrt(Math.Abs(toScreen.GetDeterminant())), around.Clip));
            around = around with { Clip = clips.Count - 1 };
        }

        var bounds = Rect.Between(Vector2.Max(box.Min, around.Bounds.Min), Vector2.Min(box.Max, around.Bounds.Max));
        around = around with { Bounds = bounds };
        return true;
    }

    void Add(Graphic graphic, Surroundings around)
    {
        var (rect, toScreen) = (graphic.UiRect, ToScreen(graphic.UiRect));

        // A picture waiting at a scale of nought to pop in is painted small, and at its own size, as it will pass and land.
        if (toScreen.GetDeterminant() == 0 && graphic is Image)
        {
            PaintUnseen(graphic, rect, Matrix3x2.CreateScale(SmallestScale) with { Translation = toScreen.Translation });
            PaintUnseen(graphic, rect, Matrix3x2.CreateTranslation(toScreen.Translation));
        }

        if (toScreen.GetDeterminant() == 0 || !(graphic.Strays || rect.ScreenBounds.Inset(Overhang).Overlaps(around.Bounds)))
            return;

        mesh.Begin(rect.Rect, toScreen);
        graphic.Draw(mesh);
        var components = graphic.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IMeshModifier modifier and Component { IsRunning: true })
                modifier.Modify(mesh);
        }

        bool opaque = graphic is Image { FillAmount: 1, Sprite: var sprite } && (!sprite.Exists() || sprite.IsOpaque);
        foreach (ref var quad in mesh.Quads)
            Add(ref quad, toScreen, around, opaque);
    }

    void Add(ref UiQuad quad, Matrix3x2 toScreen, Surroundings around, bool opaque)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref var corner in quad.Corners)
        {
            var (color, alpha) = (corner.Color, Math.Clamp(corner.Color.A, 0, 1) * around.Alpha);
            corner.Color = new Color(color.R * alpha, color.G * alpha, color.B * alpha, quad.Additive ? 0 : alpha);
            corner.Position = Vector2.Transform(corner.Position, toScreen);
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        }

        if (!Rect.Between(min, max).Overlaps(around.Bounds))
            return;

        CoversScreen = CoversScreen || (around.Clip < 0 && Covers(around.Bounds) && opaque && Covers(Rect.Between(min, max)) && IsUprightAndWhole(quad));

        if (batches is [.., var last] && last.Texture == quad.Texture && last.Clip == around.Clip && last.Bounds == around.Bounds)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new UiBatch(quad.Texture, around.Bounds, around.Clip, vertices.Count / 4, 1));

        vertices.AddRange((ReadOnlySpan<UiVertex>)quad.Corners);
    }

    static bool Covers(Rect area) => area.Min.X <= 0 && area.Min.Y <= 0 && area.Max.X >= Display.Size.X && area.Max.Y >= Display.Size.Y;

    /// <summary>An upright rectangle at full strength.</summary>
    static bool IsUprightAndWhole(in UiQuad quad)
    {
        var (first, opposite) = (quad.Corners[0].Position, quad.Corners[2].Position);
        if (quad.Additive || first.X == opposite.X || first.Y == opposite.Y)
            return false;

        foreach (ref readonly var corner in quad.Corners)
        {
            var at = corner.Position;
            if (corner.Color.A < 1 || (at.X != first.X && at.X != opposite.X) || (at.Y != first.Y && at.Y != opposite.Y))
                return false;
        }

        return true;
    }

    /// <summary>What an object inherits from the groups and masks above it.</summary>
    readonly record struct Surroundings(float Alpha, Rect Bounds, int Clip);
}
