using Data;

namespace UI.PersonalizationPanelAdditional;

/// <summary>The look of a plus grid's item cell: a rewarded cell keeps its gold border through every reset of its look.</summary>
sealed class AdditionalItemsTabGraphic : ItemsTabGraphic
{
    public override void InitReward(Sprite? sprite, bool fullScreen, ItemType type)
    {
        _isReward = true;
        Init(sprite, fullScreen);
        _outline.Sprite = _rewardElement;
        _adsButton?.SetActive(true);
    }

    public override void SetDefault()
    {
        HideMarkers();
        _icon.Color = PlainIconColor;
        if (_fullScreen)
            PlaceBackground(_nonActiveBackgroundSize, _nonActiveBackgroundPosition);
        if (_isReward)
            _outline.Sprite = _rewardElement;
    }

    public override void InitComingSoon()
    {
        base.InitComingSoon();
        _outline.Sprite = _nonActiveBorder;
    }
}
