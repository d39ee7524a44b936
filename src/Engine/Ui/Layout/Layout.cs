namespace Velmora.Engine;

/// <summary>
/// Sizes or places rectangles. Layouts settle before each frame is drawn, the innermost first; the pass goes only where
/// something that a layout reads has changed since, and so does nothing for a screen at rest.
/// </summary>
public abstract class Layout : Component
{
    /// <summary>How many objects the passes before each frame have come to, by which a test sees what a pass skips.</summary>
    internal static long Visits { get; private set; }

    /// <summary>Settles a whole tree now, for code that must read sizes before the frame ends.</summary>
    public static void Settle(SceneObject root)
    {
        var children = root.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.ActiveSelf)
                Settle(children[i].SceneObject);
        }

        Apply(root);
    }

    internal static void SettleAll()
    {
        var canvases = World.Running<Canvas>();
        for (int i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].Transform.AwaitsLayout)
                Log.Guard(canvases[i].Transform, SettleChanged);
        }
    }

    protected override void OnEnable() => Transform.InvalidateLayout();

    protected override void OnDisable() => Transform.InvalidateLayout();

    private protected abstract void Apply();

    // What changes while this runs, as a group places its cells, marks the tree again for the next pass, which finds it
    // unchanged and stops there.
    static void SettleChanged(Transform node)
    {
        node.TakeLayout();
        Visits++;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].AwaitsLayout && children[i].SceneObject.ActiveSelf)
                SettleChanged(children[i]);
        }

        Apply(node.SceneObject);
    }

    static void Apply(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Layout { Enabled: true } layout)
                layout.Apply();
        }
    }
}
