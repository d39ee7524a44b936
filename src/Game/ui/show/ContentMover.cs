/*
 * Moves a strip's content sideways so that it comes to rest on a button. Init hooks the drag
 * events and measures the buttons, so it has to run before anything else here is of use. When a
 * drag ends, Snap waits for the fling to slow, asks GetClosestIndex for a button and slides there
 * through MoveToIndex. A new drag cancels both the waiting routine and the running tween, which
 * leaves the player in control of the strip.
 */
namespace UI.ShowAdditional;

/// <summary>Settles a flung strip on a button, and scrolls a strip to a button at start.</summary>
sealed class ContentMover : Component
{
    internal required ScrollView _scrollRect;
    internal required LayoutGroup _layoutGroup;
    internal float _minimalOffsetForNotToUpdateFirstIndex = 165;
    internal float _minVelocity = 50;
    internal float _maxVelocity = 300;
    internal float _moveAnimationDuration = 0.5f;
    internal float _leftOffset = 20;
    internal int _lastPageItemsCountForNotToUpdateScroll = 5;
    internal float _elementWidth;

    readonly List<float> _elementsPositions = [];
    UiRect? _content;
    ValueTween? _tween;
    bool _subscribed;

    UiRect Content => _content ?? _scrollRect.Content ?? UiRect;

    public void Init()
    {
        _content = _scrollRect.Content;
        // Init may run again for a refilled strip; a second subscription would start two Snap
        // routines per drag.
        if (!_subscribed)
        {
            _scrollRect.EndDrag += OnEndDrag;
            _scrollRect.BeginDrag += OnBeginDrag;
            _subscribed = true;
        }

        // The first button's width stands for all of them in MoveToIndex, so the buttons need
        // equal widths. An empty strip gives 0.
        _elementWidth = _layoutGroup.Transform.Children.FirstOrDefault() is UiRect first ? first.SizeDelta.X : 0;
        MeasurePositions();
    }

    public void MoveToIndex(int index, bool instant)
    {
        var content = Content;
        if (index <= 0)
        {
            Slide(new Vector2(0, content.AnchoredPosition.Y));
            return;
        }

        // Places near the end leave the strip where it is: with 12 buttons and the default 5,
        // place 7 still scrolls and place 8 does not.
        if (index > content.Children.Count - _lastPageItemsCountForNotToUpdateScroll)
            return;

        float step = _elementWidth + _layoutGroup.Gap.X;
        // With width 100, gap 10 and the default left offset 20, place 3 gives -(110 * 2 + 105) -
        // 20 = -345.
        float x = -(step * (index - 1) + (_elementWidth + _layoutGroup.Gap.X * 0.5f)) - _leftOffset;
        var target = new Vector2(x, content.AnchoredPosition.Y);
        if (instant)
        {
            content.AnchoredPosition = target;
            _scrollRect.StopMovement();
        }
        else
            Slide(target);
    }

    public void MoveNext() => MoveToIndex(GetClosestIndex(Content.AnchoredPosition) + 1, false);

    public void MovePrevious() => MoveToIndex(Math.Max(GetClosestIndex(Content.AnchoredPosition) - 1, 0), false);

    /// <summary>The place of the button nearest to where the strip stands.</summary>
    public int GetClosestIndex(Vector2 position)
    {
        MeasurePositions();
        // Measured places are negative too, so the subtraction looks further along the strip: an
        // offset of -300 is compared as -465. On a tie the earlier button wins.
        float wanted = position.X - _minimalOffsetForNotToUpdateFirstIndex;
        int closest = 0;
        for (int i = 1; i < _elementsPositions.Count; i++)
        {
            if (Math.Abs(_elementsPositions[i] - wanted) < Math.Abs(_elementsPositions[closest] - wanted))
                closest = i;
        }

        return closest;
    }

    protected override void OnDestroy()
    {
        _scrollRect.EndDrag -= OnEndDrag;
        _scrollRect.BeginDrag -= OnBeginDrag;
    }

    /// <summary>Minus the distance of each button's centre from the strip's left edge, as the strip's own offset would be to show it there.</summary>
    void MeasurePositions()
    {
        _elementsPositions.Clear();
        var content = Content;
        float left = content.Rect.Min.X;
        // With the left edge at -200 and a child centred on its own position of 50, the entry is
        // -(50 + 0 + 200) = -250.
        foreach (var child in content.Children.OfType<UiRect>())
            _elementsPositions.Add(-(child.LocalPosition.X + child.Rect.Centre.X - left));
    }

    void Slide(Vector2 target)
    {
        // Two live tweens would both write the content's position, so the older one ends first.
        _tween?.Kill();
        _tween = Content.SlideTo(target, _moveAnimationDuration).OnComplete(() =>
        {
            _tween = null;
            _scrollRect.StopMovement();
        });
    }

    void OnBeginDrag()
    {
        _tween?.Kill();
        _tween = null;
        // A Snap still waiting for the strip to slow down would otherwise start a slide under the
        // player's finger.
        StopRoutines();
    }

    void OnEndDrag() => StartRoutine(Snap());

    IEnumerable<Wait> Snap()
    {
        var content = Content;
        // With the defaults, a release at speed 30 is left alone, one at 200 settles at once, and
        // one at 800 waits below until it drops to 300.
        if (content.AnchoredPosition.X > -_minimalOffsetForNotToUpdateFirstIndex || Math.Abs(_scrollRect.Velocity.X) < _minVelocity)
            yield break;

        while (Math.Abs(_scrollRect.Velocity.X) > _maxVelocity)
            yield return Wait.EndOfFrame;

        _scrollRect.StopMovement();
        MoveToIndex(GetClosestIndex(content.AnchoredPosition), false);
    }
}
