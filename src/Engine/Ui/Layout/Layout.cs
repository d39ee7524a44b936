namespace Velmora.Engine;

/// <summary>Sizes or places rectangles. Layouts settle before each frame is drawn, the innermost first.</summary>
public abstract class Layout : Component
{
    /// <summary>Settles a tree now, for code that must read sizes before the frame ends.</summary>
    public static void Settle(SceneObject root)
    {
        var children = root.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.ActiveSelf)
                Settle(children[i].SceneObject);
        }

        for (int i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Layout { Enabled: true } layout)
                layout.Apply();
        }
    }

    internal static void SettleAll()
    {
        var canvases = World.Running<Canvas>();
        for (int i = 0; i < canvases.Count; i++)
            Log.Guard(canvases[i].SceneObject, Settle);
    }

    private protected abstract void Apply();
}
