/*
 * Searches canvases from the front and each tree from its last child, depth first, so that the
 * first graphic to answer ends the search.
 */
namespace Velmora.Engine;

/// <summary>Finds the graphic at which the pointer stops.</summary>
sealed class HitTest
{
    readonly List<Canvas> canvases = [];

    public SceneObject? Topmost(Vector2 point)
    {
        if (!new Rect(Vector2.Zero, Display.Size).Contains(point))
            return null;

        Canvas.BackToFront(canvases);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Topmost(canvases[i].SceneObject, point) is { } hit)
                return hit;
        }

        return null;
    }

    public static SceneObject? Topmost(SceneObject node, Vector2 point)
    {
        // Returning here drops the whole subtree, so no child can block where its group does not.
        if (!node.IsActive || node.Find<CanvasGroup>() is { IsRunning: true, BlocksPointer: false })
            return null;
        if (node.Find<Mask>() is { IsRunning: true } && !node.UiRect.Contains(point))
            return null;

        var children = node.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (Topmost(children[i].SceneObject, point) is { } hit)
                return hit;
        }

        // Reached only when no child was hit; without a mask, children are tried even where the
        // point is outside this rectangle.
        return node.Find<Graphic>() is { IsRunning: true, BlocksPointer: true } && node.UiRect.Contains(point) ? node : null;
    }
}
