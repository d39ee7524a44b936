namespace UI.PersonalizationPanelAdditional;

/// <summary>The three panels of the brassiere's colour parts, one of them being edited.</summary>
sealed class ColorPanelSelector : Component
{
    internal List<ColorPanel> _colorPanels = [];
    internal Color _baseColor = Color.White;
    internal Color _inactiveTextColor = Color.White;
    internal Color _activeTextColor = Color.White;
    internal Color _inactiveOutlineColor = Color.White;
    internal Color _activeOutlineColor = Color.White;

    int _selectedPanelIndex;

    public int SelectedPanelIndex => _selectedPanelIndex;

    /// <summary>Shows a panel for each material slot of the brassiere, at most three, painted with the parts' colours.</summary>
    public void InitColors(List<Color> colours)
    {
        int slots = CountMaterials();
        for (int i = 0; i < _colorPanels.Count; i++)
        {
            bool shown = slots is not (1 or 2) || i < slots;
            _colorPanels[i].root.SetActive(shown);
            _colorPanels[i].background.SceneObject.SetActive(shown);
        }

        if (SelectedColors.Colors.Count > 0)
            SelectColor(SelectedColors.Colors);
        else
        {
            for (int i = 0; i < _colorPanels.Count && i < colours.Count; i++)
                _colorPanels[i].icon.Color = colours[i];
        }
    }

    public void Select(int selectedPanelIndex)
    {
        _selectedPanelIndex = selectedPanelIndex;
        for (int i = 0; i < _colorPanels.Count; i++)
        {
            var panel = _colorPanels[i];
            bool selected = i == selectedPanelIndex;
            panel.background.Color = selected ? _baseColor : default;
            panel.text.Color = selected ? _activeTextColor : _inactiveTextColor;
            panel.outline.Color = selected ? _activeOutlineColor : _inactiveOutlineColor;
            panel.icon.Color = panel.icon.Color.WithAlpha(selected ? 1 : 0.5f);
        }
    }

    public void SelectColor(Dictionary<int, Data.ColorsInfo> colours)
    {
        foreach (var (part, colour) in colours)
        {
            if (part < _colorPanels.Count)
                _colorPanels[part].icon.Color = colour.MainColor.WithAlpha(part == _selectedPanelIndex ? 1 : 0.5f);
        }
    }

    /// <summary>The most material slots that a piece of the brassiere under design has, as the brassiere counts them.</summary>
    static int CountMaterials() =>
        GameManager.Instance.CurrentBrassiere is null ? 0 : GameManager.Instance.BrassierePersonalization.CountMaterialsBrassiere();

    /// <summary>One colour part's panel.</summary>
    internal sealed record ColorPanel(SceneObject root, Image background, Image icon, Label text, Image outline);
}
