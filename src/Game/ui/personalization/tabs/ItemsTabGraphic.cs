/*
 * Sets the sprites, colours, sizes and visibility of a design cell's scene objects, on orders from
 * ItemsTabElement. Init and InitReward fill the cell, while InitRequiredLevel and InitComingSoon
 * lay a locked look over it; these all start from SetDefault, so no marker of an earlier fill
 * survives. SetActive and SetNonActive then switch the border and scale as the pick moves. Two
 * flags carry over between calls: _isReward protects the reward frame from those switches, and
 * _fullScreen tells whether the background must be resized along with them.
 */
using System.Globalization;
using Data;

namespace UI;

/// <summary>The look of a design cell: icon, border, background, advert badge, loading and new markers, level lock, scale.</summary>
class ItemsTabGraphic : Component
{
    internal required Image _outline;
    internal Sprite? _activeBorder;
    internal Sprite? _nonActiveBorder;
    internal required Image _icon;
    internal required Image _background;
    internal Sprite? _backgroundDefaultSprite;
    internal Vector2 _defaultOutlineSize = new(257, 257);
    internal Vector2 _activeBackgroundSize = new(260, 260);
    internal Vector2 _activeBackgroundPosition = Vector2.Zero;
    internal Vector2 _rewardPosition = new(0, -5);
    internal Vector2 _nonActiveBackgroundSize = new(276, 276);
    internal Vector2 _nonActiveBackgroundPosition = new(0, -4.7f);
    internal Color _backgroundColor = Color.White;
    internal float _activeSize = 1.1f;
    internal float _nonActiveSize = 1;
    internal SceneObject? _adsButton;
    internal SceneObject? _adsLoading;
    internal SceneObject? _newIcon;
    internal Sprite? _rewardElement;
    internal Sprite? _rewardTexture;
    internal SceneObject? _levelRequirementRoot;
    internal Color _requirementLevelIconColor = Color.White;
    internal SceneObject? _overlayMask;
    internal Label? _levelText;
    internal Sprite? _comingSoonSprite;

    /// <summary>Shown, faintly, in place of an icon that has not been drawn.</summary>
    internal Sprite? _missingIcon;

    internal Color _missingIconColor = Color.White;

    /// <summary>
    /// While this is true, SetActive and SetNonActive leave the outline alone, so the reward frame
    /// stays. InitReward sets it; SetDefault and HideReward clear it.
    /// </summary>
    protected bool _isReward;
    protected bool _fullScreen;

    public virtual void Init(Sprite? sprite, bool fullScreen)
    {
        // This runs before _fullScreen takes its new value, so it places the background by the
        // mode of the previous fill. The plain branch below overwrites that placement.
        SetDefault();
        _fullScreen = fullScreen;
        _adsButton?.SetActive(false);
        // A full-screen cell shows its picture as the background and needs no icon. Without a
        // picture it falls through to the plain look, yet _fullScreen stays true.
        if (fullScreen && sprite is not null)
        {
            _background.Sprite = sprite;
            _background.Color = Color.White;
            _icon.SceneObject.SetActive(false);
            return;
        }

        // A cell without its picture is a plain cell with a faint mark, never the picture that it showed before.
        _icon.Sprite = sprite ?? _missingIcon;
        // The colour must follow the sprite, because PlainIconColor compares the icon's current
        // sprite with _missingIcon.
        _icon.Color = PlainIconColor;
        _icon.SceneObject.SetActive(_icon.Sprite is not null);
        _background.Sprite = _backgroundDefaultSprite;
        _background.UiRect.AnchoredPosition = Vector2.Zero;
        _background.UiRect.SizeDelta = _nonActiveBackgroundSize;
        _outline.UiRect.SizeDelta = _defaultOutlineSize;
        _background.Color = _backgroundColor;
    }

    public virtual void InitReward(Sprite? sprite, bool fullScreen, ItemType type)
    {
        SetDefault();
        Init(sprite, fullScreen);
        // The flag and the badge come after Init, which clears the one and hides the other.
        _isReward = true;
        if (_adsButton is null)
            return;

        _adsButton.SetActive(true);
        _outline.Sprite = type == ItemType.Material ? _rewardTexture : _rewardElement;
        _background.UiRect.AnchoredPosition = _rewardPosition;
    }

    public virtual void InitRequiredLevel(int level, bool overlayMask)
    {
        SetDefault();
        _levelRequirementRoot?.SetActive(true);
        _levelText?.Text = level.ToString(CultureInfo.InvariantCulture);
        // A locked cell is dimmed either by the mask or by tinting the icon, not by both. If a
        // mask is asked for but the cell has none, the tint is used.
        if (overlayMask && _overlayMask is not null)
        {
            _overlayMask.SetActive(true);
            return;
        }

        _icon.Color = _requirementLevelIconColor;
        _overlayMask?.SetActive(false);
    }

    public virtual void InitComingSoon()
    {
        SetDefault();
        _icon.SceneObject.SetActive(true);
        _icon.Sprite = _comingSoonSprite;
        _icon.Color = _requirementLevelIconColor;
        // A full-screen cell may still hold its picture in the background, so the default sprite
        // and colour go back behind the coming-soon icon.
        if (_fullScreen)
        {
            _background.Sprite = _backgroundDefaultSprite;
            _background.Color = _backgroundColor;
        }
    }

    public virtual void HideReward()
    {
        if (_adsButton is null)
            return;

        _isReward = false;
        _adsButton.SetActive(false);
        _adsLoading?.SetActive(false);
        // The picked border goes on here, not the resting one. With _isReward now false, a later
        // SetNonActive can change it.
        _outline.Sprite = _activeBorder;
        _background.UiRect.AnchoredPosition = Vector2.Zero;
    }

    public virtual void SetLoading()
    {
        _adsButton?.SetActive(false);
        _adsLoading?.SetActive(true);
    }

    /// <summary>
    /// The badge comes back without a check that the cell still offers an advert. ItemsTabElement
    /// therefore stops its availability poll whenever the cell gets a new action.
    /// </summary>
    public void SetLoaded()
    {
        _adsButton?.SetActive(true);
        _adsLoading?.SetActive(false);
    }

    public virtual void SetActive()
    {
        if (!_isReward)
            _outline.Sprite = _activeBorder;

        Transform.LocalScale = new Vector3(_activeSize);
        if (_fullScreen)
            PlaceBackground(_activeBackgroundSize, _activeBackgroundPosition);
    }

    public virtual void SetNonActive()
    {
        if (!_isReward)
            _outline.Sprite = _nonActiveBorder;

        Transform.LocalScale = new Vector3(_nonActiveSize);
        if (_fullScreen)
            PlaceBackground(_nonActiveBackgroundSize, _nonActiveBackgroundPosition);
    }

    public virtual void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// Neither the scale nor the icon's sprite is reset here; the scale changes in SetActive and
    /// SetNonActive.
    /// </summary>
    public virtual void SetDefault()
    {
        _isReward = false;
        HideMarkers();
        _icon.Color = PlainIconColor;
        if (_fullScreen)
            PlaceBackground(_nonActiveBackgroundSize, _nonActiveBackgroundPosition);

        _outline.Sprite = _nonActiveBorder;
    }

    /// <summary>
    /// Call this after the cell is filled, since SetDefault hides the marker again.
    /// </summary>
    public void SetNew() => _newIcon?.SetActive(true);

    /// <summary>The player has seen it: the new marker goes.</summary>
    public void Click() => _newIcon?.SetActive(false);

    public bool IsReward => _isReward;

    /// <summary>The faint mark of a missing picture stays faint.</summary>
    protected Color PlainIconColor => _missingIcon is not null && _icon.Sprite == _missingIcon ? _missingIconColor : Color.White;

    protected void HideMarkers()
    {
        _adsButton?.SetActive(false);
        _adsLoading?.SetActive(false);
        _levelRequirementRoot?.SetActive(false);
        _overlayMask?.SetActive(false);
        _newIcon?.SetActive(false);
    }

    protected void PlaceBackground(Vector2 size, Vector2 position)
    {
        _background.UiRect.SizeDelta = size;
        _background.UiRect.AnchoredPosition = position;
    }
}
