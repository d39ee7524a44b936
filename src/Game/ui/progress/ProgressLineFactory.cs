using Data;
using Game;
using UI.Panels.ProgressAdditional.Scroll;

namespace UI.Panels.ProgressAdditional;

/// <summary>
/// Lays the road out from the rewards by level: the start circle, a row for each level that brings something, the line
/// from the start to the last row with the way come so far drawn over it, and the view opened at the player's place.
/// </summary>
sealed class ProgressLineFactory : Component
{
    internal required ProgressScrollView _scrollView;
    internal required ProgressElementsCreator _progressElementsCreator;

    /// <summary>How far below the view's top the last reached level's circle stands once the road opens.</summary>
    internal float _additionalOffset = 500;

    /// <summary>How far below the content's top the start circle's middle stands.</summary>
    internal float _startCircleMiddle = 90;

    public ProgressElementStartCircle? StartCircle { get; private set; }

    /// <summary>The row of the highest level reached, or -1 when none is reached yet.</summary>
    public int LastReachedRow { get; private set; } = -1;

    public IReadOnlyList<ItemData> Rows => _scrollView.Items;

    public void Init()
    {
        CreateStartPoint();
        CreateAllElements();
    }

    void CreateStartPoint()
    {
        if (_scrollView.Content is not { } content)
            return;

        StartCircle = _progressElementsCreator.CreateStartCircle(content);
        StartCircle.UiRect.AnchoredPosition = StartCircle.UiRect.AnchoredPosition with { Y = -_startCircleMiddle };
    }

    void CreateAllElements()
    {
        int max = SaveData.MaxLevel;
        var map = Preloader.ProgressDataCreator.CreateData();
        var rows = new List<ItemData>(Math.Max(map.Count, 100));
        int firstAhead = -1;
        LastReachedRow = -1;
        foreach (int key in map.Keys.Order())
        {
            var entries = map[key];
            if (key < max)
                LastReachedRow = rows.Count;
            else if (firstAhead == -1)
                firstAhead = rows.Count;

            rows.Add(new ItemData(key, ProgressElementBase.GetProgressElementType(entries), _progressElementsCreator, entries));
        }

        _scrollView.UpdateContents(rows);
        DrawLine(rows, max, firstAhead);

        float reached = LastReachedRow < 0 ? _startCircleMiddle : _scrollView.MiddleOf(LastReachedRow);
        _scrollView.JumpToPoint(reached, _additionalOffset);
    }

    /// <summary>The whole line runs to the last row; the way come so far ends between the last reached row and the next.</summary>
    void DrawLine(List<ItemData> rows, int max, int firstAhead)
    {
        if (StartCircle is null)
            return;

        float last = rows.Count == 0 ? _startCircleMiddle : _scrollView.MiddleOf(rows.Count - 1);
        StartCircle.SetNonActiveLineSize(last - _startCircleMiddle);

        (int a, float from) = LastReachedRow < 0 ? (1, _startCircleMiddle) : (rows[LastReachedRow].Index, _scrollView.MiddleOf(LastReachedRow));
        float length = from - _startCircleMiddle;
        if (firstAhead >= 0)
        {
            int b = rows[firstAhead].Index;
            float fraction = (b - a) switch
            {
                1 => 0.5f,
                0 => 0,
                _ => (max - a) / (float)(b - a),
            };
            length += fraction * (_scrollView.MiddleOf(firstAhead) - from);
        }

        StartCircle.SetActiveLineSize(Math.Max(0, length));
    }
}
