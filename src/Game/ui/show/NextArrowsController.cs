/*
 * Watches the two end buttons of a strip after each update and switches each arrow on while its
 * button is out of view. The window's edges are then moved through SetInset, which works from
 * edges remembered at its first call. Nothing happens until Init has supplied both buttons.
 */
using Extensions;

namespace UI.ShowAdditional;

/// <summary>Shows an arrow at an end of a strip while the button at that end is out of sight, and narrows the strip's window for it.</summary>
sealed class NextArrowsController : Component
{
    /// <summary>
    /// Smaller differences count as equal, so rounding in the offsets doesn't cause a fresh write.
    /// </summary>
    const float Tolerance = 0.1f;

    internal required Image _nextArrow;
    internal required Image _prevArrow;

    /// <summary>The strip's window, whose left and right edges are drawn in for the arrows.</summary>
    internal required UiRect _rectMask2D;
    internal float _defaultRightOffset;
    internal float _offRightOffset;
    internal float _defaultLeftOffset;
    internal float _offLeftOffset = -70;
    internal UiRect? _firstRenderer;
    internal UiRect? _lastRenderer;

    Insets inset;
    (float Left, float Right)? edges;

    /// <summary>
    /// The order matters: the first button drives the previous arrow, the second the next arrow.
    /// </summary>
    public void Init(UiRect firstRenderer, UiRect secondRenderer) => (_firstRenderer, _lastRenderer) = (firstRenderer, secondRenderer);

    public void DisableArrows()
    {
        // While the component is enabled and has its buttons, the next late update decides the
        // arrows afresh.
        _nextArrow.SceneObject.SetActive(false);
        _prevArrow.SceneObject.SetActive(false);
    }

    public void DisableMask()
    {
        if (_rectMask2D.SceneObject.Find<Mask>() is { } mask)
            mask.Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        if (_firstRenderer is null || _lastRenderer is null)
            return;

        _prevArrow.SceneObject.SetActive(!_firstRenderer.IsVisibleFrom(null));
        _nextArrow.SceneObject.SetActive(!_lastRenderer.IsVisibleFrom(null));

        if (!_nextArrow.SceneObject.IsActive)
            SetInset(inset with { Left = 0, Right = _offRightOffset });
        else if (Math.Abs(inset.Right - _defaultRightOffset) > Tolerance)
            SetInset(inset with { Left = 0, Right = _defaultRightOffset });

        if (!_prevArrow.SceneObject.IsActive)
            SetInset(new Insets(Left: _offLeftOffset));
        else if (Math.Abs(inset.Left - _defaultLeftOffset) > Tolerance)
            SetInset(new Insets(Left: _defaultLeftOffset));
    }

    void SetInset(Insets next)
    {
        var rect = _rectMask2D;
        // Kept from the first call only, because the writes below move the rectangle and measuring
        // it again would add inset upon inset. At position 0 with width 600 and pivot 0.5 the
        // edges are -300 and 300; a left inset of -70 then gives -370.
        edges ??= (rect.AnchoredPosition.X - rect.SizeDelta.X * rect.Pivot.X, rect.AnchoredPosition.X + rect.SizeDelta.X * (1 - rect.Pivot.X));
        rect.Left(edges.Value.Left + next.Left);
        rect.Right(-edges.Value.Right + next.Right);
        inset = next;
    }
}
