using Data;

namespace UI.PersonalizationPanelAdditional;

/// <summary>The look of a plus grid's colour cell, which keeps the colour that the cell gave it.</summary>
sealed class AdditionalColorTabGraphic : ItemsTabGraphic
{
    public override void InitReward(Sprite? sprite, bool fullScreen, ItemType type)
    {
        _isReward = true;
        if (_adsButton is null)
            return;

        _adsButton.SetActive(true);
        _outline.Sprite = _rewardElement;
        _background.UiRect.AnchoredPosition = _rewardPosition;
    }

    public override void SetDefault()
    {
        bool reward = _isReward;
        var colour = _icon.Color;
        base.SetDefault();
        (_icon.Color, _isReward) = (colour, reward);
        if (reward)
            _outline.Sprite = _rewardElement;
    }

    public override void InitComingSoon()
    {
        base.InitComingSoon();
        _outline.Sprite = _nonActiveBorder;
    }
}
