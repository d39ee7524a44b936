/*
 * Shows the one row of stars whose count matches the pose, and tints and scales it as the button
 * is selected or let go. Init clears the required mark, InitStars picks the row and keeps it in
 * _activeData, and SetActive, SetNonActive and InitRequiredLevel then work on that row, adding
 * nothing to the base class while there is none. InitStars has to run before InitRequiredLevel,
 * which otherwise returns without setting the mark.
 */
using Game;

namespace UI.ShowAdditional.V2;

/// <summary>The look of a pose that is opened once and for all, with a row of stars for how showy the pose is.</summary>
sealed class AdditionalPoseSelectButtonGraphic : SelectButtonGraphic
{
    const float ActiveStarsScale = 1.092f;

    internal List<StarsData> _stars = [];
    internal StarsData _activeData;
    internal bool _isRequired;

    static Data.StarColorsConfig Colours => Preloader.CollectionsController.StarColorsConfig;

    public static Color ActiveStarColor => Colours.ActiveStarColor;
    public static Color NonActiveStarColor => Colours.NonActiveStarColor;
    public static Color ActiveOutlineColor => Colours.ActiveOutlineColor;
    public static Color NonActiveOutlineColor => Colours.NonActiveOutlineColor;
    public static Color RequiredLevelOutlineColor => Colours.RequiredLevelOutlineColor;

    public override void Init(Sprite? icon)
    {
        base.Init(icon);
        _isRequired = false;
    }

    public void InitStars(int starsCount, bool active)
    {
        if (_activeData.HasRow)
            _activeData._root!.SceneObject.SetActive(false);

        // Find gives the empty value when no row has this count, so such a count leaves the button
        // without stars, the previous row being hidden already.
        _activeData = _stars.Find(row => row._starsCount == starsCount);
        if (_activeData._starsCount == 0 || !_activeData.HasRow)
            return;

        _activeData._root!.SceneObject.SetActive(true);
        _activeData.Tint(active ? ActiveStarColor : NonActiveStarColor, active ? ActiveOutlineColor : NonActiveOutlineColor);
    }

    /// <summary>Hides the row shown, for a button that goes back to its pool.</summary>
    public void HideStars()
    {
        if (_activeData.HasRow)
            _activeData._root!.SceneObject.SetActive(false);

        _activeData = default;
        _isRequired = false;
    }

    public override void SetActive()
    {
        base.SetActive();
        if (!_activeData.HasRow)
            return;

        _activeData._root!.LocalScale = new Vector3(ActiveStarsScale);
        _activeData.Tint(ActiveStarColor, ActiveOutlineColor);
    }

    public override void SetNonActive()
    {
        base.SetNonActive();
        if (!_activeData.HasRow)
            return;

        _activeData._root!.LocalScale = Vector3.One;
        // The mark outlives a selection: a required pose takes the active colours in SetActive and
        // comes back here to the required colour.
        _activeData.Tint(_isRequired ? RequiredLevelOutlineColor : NonActiveStarColor, NonActiveOutlineColor);
    }

    public override void InitRequiredLevel(int level, bool overlayMask)
    {
        base.InitRequiredLevel(level, overlayMask);
        if (!_activeData.HasRow)
            return;

        _activeData.Tint(RequiredLevelOutlineColor, NonActiveOutlineColor);
        _isRequired = true;
    }
}
