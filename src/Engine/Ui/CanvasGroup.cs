namespace Velmora.Engine;

/// <summary>Fades or locks everything beneath it at once.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls beneath are disabled, though they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything beneath.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When true, nothing beneath takes input, yet it looks as it did and still stops the pointer.</summary>
    public bool Locked { get; set; }

    internal static bool AllowsInteraction(SceneObject node) => AllAbove(node, static group => group.Interactable);

    internal static bool AllowsInput(SceneObject node) => AllAbove(node, static group => group.Interactable && !group.Locked);

    static bool AllAbove(SceneObject? node, Func<CanvasGroup, bool> holds) =>
        node is null || ((node.Find<CanvasGroup>() is not { IsRunning: true } group || holds(group))
            && AllAbove(node.Transform.Parent?.SceneObject, holds));
}
