using Velmora.Core.Ui;

namespace UI;

/// <summary>A setting's button that shows its state on a sliding switch. Its first state is set at once, later ones slide.</summary>
sealed class SwitchButton : SettingsButton
{
    internal required SettingsToggle _toggle;

    bool shown;

    public override void SetGraphicState(bool isOn)
    {
        if (isOn)
            _toggle.SetActive(instant: !shown);
        else
            _toggle.SetNonActive(instant: !shown);

        shown = true;
    }
}
