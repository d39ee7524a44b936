using Ads;
using Data;

namespace UI;

/// <summary>Shows the feed's tabs only once there is a bonus photo to show in the second, and makes room for them.</summary>
sealed class InstagramBonusSelectionVersion : Component
{
    internal required SceneObject _selectorsPanel;
    internal required UiRect _elementsRoot;
    internal required UiRect _topPanel;
    internal float _offsetTopBonus = 790;
    internal float _offsetTopBase = 700;
    internal float _heightBonus = 790;
    internal float _heightNormal = 700;

    protected override void OnStart()
    {
        bool tabs = Nuvex.gameConfig.IsEnableBonusLevel && SaveData.Instance.BonusPhotoCount >= 1;
        _selectorsPanel.SetActive(tabs);
        _topPanel.SizeDelta = _topPanel.SizeDelta with { Y = tabs ? _offsetTopBonus : _offsetTopBase };
        _elementsRoot.Stretch(new Insets(Top: tabs ? _heightBonus : _heightNormal));
    }
}
