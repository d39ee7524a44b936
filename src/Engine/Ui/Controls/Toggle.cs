namespace Velmora.Engine;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Control
{
    bool isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            SetWithoutNotice(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool on)
    {
        isOn = on;
        Mark?.SetActive(on);
    }

    protected override void OnWake() => SetWithoutNotice(isOn);

    protected internal override void OnClick() => IsOn = !IsOn;
}
