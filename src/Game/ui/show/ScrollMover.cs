/*
 * Works out evenly spaced rest points for a strip and finds the one nearest to its present offset.
 * OnWake switches the component off; Init enables it, and OnEnable starts Points, which fills the
 * list at the end of the frame. Before that, GetClosestPosition has no points and returns 0.
 */
using System.Globalization;

namespace UI.ShowAdditional;

/// <summary>A scroller that settles a strip on evenly spaced points. It stays inert unless it is switched on.</summary>
sealed class ScrollMover : Component
{
    internal required ScrollView _scrollRect;
    internal required LayoutGroup _horizontalLayout;
    internal Vector2 _scrollSize;
    internal float _offsetForSingleElement;
    internal List<float> _points = [];

    UiRect Content => _scrollRect.Content ?? UiRect;

    public void Init() => Enabled = true;

    /// <summary>
    /// Takes a content offset, not a place in the strip, and moves nothing until it is run as a
    /// routine.
    /// </summary>
    public IEnumerable<Wait> MoveToIndex(float endPosition)
    {
        yield return Wait.Seconds(0.5f);
        Content.SlideTo(new Vector2(endPosition - _horizontalLayout.Padding.Left, Content.AnchoredPosition.Y), 0.5f);
    }

    public float GetClosestPosition()
    {
        float x = Content.AnchoredPosition.X;
        if (x > 0)
            return 0;

        float current = Math.Abs(x);
        // The result is a positive distance. On a tie the later point wins: with points 0, 110 and
        // 220, an offset of -165 gives 220.
        float closest = _points.Count == 0 ? 0 : _points.Aggregate((a, b) => Math.Abs(b - current) <= Math.Abs(a - current) ? b : a);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "CurrentPos = {0} offset = {1} closestIndex = {2}", current, _offsetForSingleElement, closest));
        return closest;
    }

    protected override void OnWake() => Enabled = false;

    protected override void OnEnable() => StartRoutine(Points());

    protected override void OnDisable() => StopRoutines();

    IEnumerable<Wait> Points()
    {
        yield return Wait.EndOfFrame;
        var content = Content;
        _scrollSize = content.Size;
        float first = content.Children.FirstOrDefault() is UiRect child ? child.Size.X : 0;
        _offsetForSingleElement = first + _horizontalLayout.Gap.X * 0.5f;
        float width = Math.Abs(content.Size.X);
        _points.Clear();
        _points.Add(0);
        // The check for a positive step keeps an empty strip without a gap from looping forever. A
        // step of 110 and a width of 250 give 0, 110, 220 and, from the line after the loop, 250.
        for (float point = _offsetForSingleElement; _offsetForSingleElement > 0 && point <= width; point += _offsetForSingleElement)
            _points.Add(point);

        _points.Add(width);
    }
}
