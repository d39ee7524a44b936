namespace Velmora.Engine;

/// <summary>How a control stands with the pointer.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,

    /// <summary>Pressed more recently than any other control, and no longer under the pointer.</summary>
    Selected,
    Disabled,
}
