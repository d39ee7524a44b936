namespace Velmora.Engine;

/// <summary>A control that is clicked: pressed and released without the pointer being taken away.</summary>
public class Button : Control
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    /// <summary>Clicks the button from code, whatever its state.</summary>
    public void Click() => Clicked?.Invoke();

    protected internal override void OnClick() => Click();
}
