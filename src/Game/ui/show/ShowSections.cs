/*
 * Turns a click on either of two buttons into a section index and announces it through
 * OnSectionChanged. Init already selects section 0 and so raises the event, which is why ShowPanel
 * subscribes before it calls Init.
 */
using UI.ShopCustomizationAdditional;
using Velmora.Core.Ui;

namespace UI.ShowAdditional;

/// <summary>The switch between the pose strip and the background strip; a click on either half toggles it.</summary>
sealed class ShowSections : Component
{
    internal List<SectionButton> _sectionButtons = [];
    internal required SimpleButton _button;
    internal required SimpleButton _secondSectionButton;
    internal int _selectedButton;

    public event Action<int>? OnSectionChanged;

    public int Selected => _selectedButton;

    public void Init(string firstSectionName, string secondSectionName)
    {
        _button.Init(OnClick);
        _secondSectionButton.Init(OnClick);
        if (_sectionButtons.ElementAtOrDefault(0) is { } first)
            first.Text = firstSectionName;

        if (_sectionButtons.ElementAtOrDefault(1) is { } second)
            second.Text = secondSectionName;

        SelectButton(0);
    }

    public void SelectButton(int index)
    {
        // An index outside the list deselects all the buttons and leaves _selectedButton as it
        // was, yet the event below still carries that index.
        for (int i = 0; i < _sectionButtons.Count; i++)
        {
            if (i == index)
            {
                _selectedButton = i;
                _sectionButtons[i].Select();
            }
            else
                _sectionButtons[i].DeSelect();
        }

        // Raised even when the section was already selected, so handlers must tolerate repeats.
        OnSectionChanged?.Invoke(index);
    }

    public void OnClick() => SelectButton(_selectedButton == 0 ? 1 : 0);

    public void SelectFirstSection() => SelectButton(0);

    public void SelectSecondSection() => SelectButton(1);
}
