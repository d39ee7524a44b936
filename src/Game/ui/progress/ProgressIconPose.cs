/*
 * Draws a pose reward from its entry: picture, reached look and one row of stars. Init first
 * clears what an earlier entry left, then takes the sprite and asks once whether the level is
 * passed, so that the fading and the stars share one answer. Star colours are read from the shared
 * config at each use.
 */
using Data;
using Game;
using UI.ShowAdditional.V2;

namespace UI.Panels.ProgressAdditional;

/// <summary>A pose of the show: its picture and its row of stars.</summary>
sealed class ProgressIconPose : ProgressIconBase
{
    internal Image? _outline;
    internal Image? _back;
    internal List<StarsData> _stars = [];

    static StarColorsConfig Stars => Preloader.CollectionsController.StarColorsConfig;

    public static Color ActiveStarColor => Stars.ActiveStarColor;
    public static Color NonActiveStarColor => Stars.ProgressNonActiveColor;
    public static Color ActiveOutlineColor => Stars.ActiveOutlineColor;
    public static Color NonActiveOutlineColor => Stars.ProgressNonActiveOutlineColor;

    public override void Init(ProgressElementData entry)
    {
        Clear();
        TakeSprite(entry);
        bool passed = entry.IsPassed?.Invoke() ?? false;
        InitActiveGraphic(passed);
        // Data that holds no int counts as 0, which leaves every star row hidden.
        ShowStars(entry.Data is int count ? count : 0, passed);
    }

    public override void Clear()
    {
        ReleaseSprite();
        SetCheckMarkState(false);
        foreach (var row in _stars)
            row._root?.SceneObject.SetActive(false);
    }

    public override void InitActiveGraphic(bool isPassed)
    {
        base.InitActiveGraphic(isPassed);
        if (_ignoreColorChanges)
            return;

        float alpha = AlphaOf(isPassed);
        Fade(_icon, alpha);
        Fade(_outline, alpha);
        Fade(_back, alpha);
    }

    /// <summary>
    /// Only an exact count matches: with rows for 1 to 3, a count of 4 shows none. A passed pose
    /// takes the non-active colours, even where _ignoreColorChanges stops the fading.
    /// </summary>
    void ShowStars(int count, bool isPassed)
    {
        var row = _stars.Find(row => row._starsCount == count);
        if (!row.HasRow || row._starsCount == 0)
            return;

        row._root!.SceneObject.SetActive(true);
        row.Tint(isPassed ? NonActiveStarColor : ActiveStarColor, isPassed ? NonActiveOutlineColor : ActiveOutlineColor);
    }
}
