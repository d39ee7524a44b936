/*
 * Adds a veil colour to each state that the base class draws, calling the base first and tinting
 * the mask after. The level lock, kept in _isReqLevelActive, decides which colour the veil rests
 * in.
 */
namespace UI.ShowAdditional.V2;

/// <summary>The look of a background that is opened once and for all: a tinted veil over the picture tells its state.</summary>
sealed class AdditionalBackgroundSelectButtonGraphic : SelectButtonGraphic
{
    internal Color _nonActiveMaskColor;
    internal Color _activeMaskColor;
    internal Color _closedMaskColor;
    internal bool _isReqLevelActive;

    Color Resting => _isReqLevelActive ? _closedMaskColor : _nonActiveMaskColor;

    public override void Init(Sprite? icon)
    {
        base.Init(icon);
        SetMaskState(true);
        // Clears the lock of an earlier use, so InitRequiredLevel has to come after Init or its
        // closed colour is lost at the next rest.
        _isReqLevelActive = false;
    }

    public override void SetActive()
    {
        base.SetActive();
        SetMaskColor(_activeMaskColor);
    }

    public override void SetNonActive()
    {
        base.SetNonActive();
        SetMaskColor(Resting);
    }

    public override void EnableRewardGraphic()
    {
        base.EnableRewardGraphic();
        SetMaskColor(_nonActiveMaskColor);
    }

    public override void DisableRewardGraphic()
    {
        base.DisableRewardGraphic();
        SetMaskColor(Resting);
    }

    public override void InitRequiredLevel(int level, bool overlayMask)
    {
        base.InitRequiredLevel(level, overlayMask);
        SetMaskColor(_closedMaskColor);
        _isReqLevelActive = true;
    }
}
