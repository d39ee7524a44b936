/*
 * Draws the states of a strip button by overwriting the same three things: the plate's sprite, the
 * icon's tint and the root's size, so the last state method called wins. Only the level lock's
 * dimming is remembered, in isUseMask, which InitRequiredLevel stores, SetNonActive reads and
 * SetDefault clears. The advert button, loading sign, new mark, level badge and mask may be null,
 * and the calls on them are then skipped.
 */
using System.Globalization;

namespace UI.ShowAdditional;

/// <summary>The look of a pose or background button: selected, unselected, rewarded, loading, new and locked by level.</summary>
class SelectButtonGraphic : Component
{
    internal bool isUseMask;
    internal required UiRect _root;
    internal required Image _background;
    internal Sprite? _activeSprite;
    internal Sprite? _nonActiveSprite;
    internal required Image _icon;
    internal Color _activeColorIcon = new(1, 1, 1, 1);
    internal Color _nonActiveColorIcon = new(1, 1, 1, 0.7f);
    internal Color _adsColorIcon = new(1, 1, 1, 0.95f);
    internal Color _maskColorIcon = new(0.71f, 0.71f, 0.71f, 1);
    internal SceneObject? _adsButton;
    internal SceneObject? _adsLoading;
    internal SceneObject? _newIcon;
    internal Sprite? _rewardSprite;
    internal Vector2 _activeSize = new(325, 325);
    internal Vector2 _nonActiveSize = new(300, 300);
    internal UiRect? _levelRequirementRoot;
    internal Label? _levelText;
    internal Image? _mask;

    /// <summary>The rectangle of the pose's or background's picture.</summary>
    public UiRect Renderer => _icon.UiRect;

    public virtual void Init(Sprite? icon)
    {
        Transform.LocalScale = Vector3.One;
        _icon.Sprite = icon;

        // Without a picture the card shows its own plate, not a blank square over it.
        _icon.Enabled = icon.Exists();
    }

    public virtual void SetActive()
    {
        _background.Sprite = _activeSprite;
        _icon.Color = _activeColorIcon;
        _root.SizeDelta = _activeSize;
        // Selecting a card also uses up its new mark, which stays hidden until SetNew is called
        // again.
        DisableNew();
    }

    public virtual void SetNonActive()
    {
        _background.Sprite = _nonActiveSprite;
        // A card locked with the overlay rests in opaque grey (0.71); the others rest in white at
        // 0.7 alpha by default.
        _icon.Color = isUseMask ? _maskColorIcon : _nonActiveColorIcon;
        _root.SizeDelta = _nonActiveSize;
    }

    public virtual void EnableRewardGraphic()
    {
        _adsButton?.SetActive(true);
        _background.Sprite = _rewardSprite;
        _icon.Color = _adsColorIcon;
        _root.SizeDelta = _nonActiveSize;
    }

    /// <summary>
    /// Ends in the selected look, 325 by 325 by default, and not in the resting one, so a caller
    /// that wants an unselected card must call SetNonActive afterwards.
    /// </summary>
    public virtual void DisableRewardGraphic()
    {
        _adsButton?.SetActive(false);
        _adsLoading?.SetActive(false);
        _background.Sprite = _activeSprite;
        _icon.Color = _activeColorIcon;
        _root.SizeDelta = _activeSize;
    }

    public virtual void InitRequiredLevel(int level, bool overlayMask)
    {
        _levelRequirementRoot?.SceneObject.SetActive(true);
        _levelText?.Text = level.ToString(CultureInfo.InvariantCulture);
        // The tint is set here as well as the flag, because the flag takes effect only at the next
        // SetNonActive.
        _icon.Color = overlayMask ? _maskColorIcon : _nonActiveColorIcon;
        isUseMask = overlayMask;
    }

    /// <summary>Hides the new mark, the level badge and the mask, and forgets the lock's dimming.</summary>
    public void SetDefault()
    {
        _newIcon?.SetActive(false);
        _levelRequirementRoot?.SceneObject.SetActive(false);
        _mask?.SceneObject.SetActive(false);
        // The icon keeps its present tint until the next state method sets another.
        isUseMask = false;
    }

    public void SetNew() => _newIcon?.SetActive(true);

    public void DisableNew() => _newIcon?.SetActive(false);

    public void SetLoading()
    {
        _adsButton?.SetActive(false);
        _adsLoading?.SetActive(true);
    }

    public void SetLoaded()
    {
        _adsButton?.SetActive(true);
        _adsLoading?.SetActive(false);
    }

    public void ProcessRewardGraphic(bool reward)
    {
        if (reward)
            EnableRewardGraphic();
        else
            DisableRewardGraphic();
    }

    public void SetMaskState(bool state) => _mask?.SceneObject.SetActive(state);

    public void SetMaskColor(Color color) => _mask?.Color = color;
}
