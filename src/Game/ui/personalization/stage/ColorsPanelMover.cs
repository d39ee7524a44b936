using Ads;

namespace UI.PersonalizationPanelAdditional;

/// <summary>Moves the colour rows to their height in the extended layout, over a background of their own.</summary>
sealed class ColorsPanelMover : Component
{
    internal required SceneObject _background;
    internal List<UiRect> _colorPanels = [];
    internal float _positionY;

    protected override void OnWake()
    {
        bool extended = Nuvex.gameConfig.IsEnableLevelVariantsPlus();
        _background.SetActive(extended);
        if (!extended)
            return;

        foreach (var panel in _colorPanels)
            panel.AnchoredPosition = panel.AnchoredPosition with { Y = _positionY };
    }
}
