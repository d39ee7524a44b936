/*
 * Shows one of two title layouts by the level-variants setting; the roots are switched once on
 * waking, while MainTopText reads the setting at each access to return the matching label.
 */
using Ads;

namespace UI.PersonalizationPanelAdditional;

/// <summary>The design panel's title, in its plain or its extended layout.</summary>
sealed class TitleText : Component
{
    internal required SceneObject _mainRoot;
    internal required SceneObject _plusRoot;
    internal required Label _mainTopText;
    internal required Label _plusTopText;

    static bool Extended => Nuvex.gameConfig.IsEnableLevelVariantsPlus();

    public Label MainTopText => Extended ? _plusTopText : _mainTopText;

    protected override void OnWake()
    {
        _plusRoot.SetActive(Extended);
        _mainRoot.SetActive(!Extended);
    }
}
