namespace Velmora.Engine;

/// <summary>Fades or locks everything beneath it at once.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls beneath are disabled, though they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything beneath.</summary>
    public bool BlocksPointer { get; set; } = true;
}
