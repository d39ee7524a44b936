using Data;
using Game;

namespace UI.Panels.ProgressAdditional;

/// <summary>
/// Lays the road out from the rewards by level: the start circle and a row for each level that brings something, one
/// beneath the other in the content's column; the line from the start to the last row with the way come so far drawn
/// over it; and the view opened at the player's place.
/// </summary>
sealed class ProgressLineFactory : Component
{
    const int RowsExpected = 100;

    /// <summary>The scroll content, whose column lays out the start circle and the rows.</summary>
    internal required UiRect _content;
    internal required ProgressElementsCreator _progressElementsCreator;
    internal required ProgressLineActivator _progressLineActivator;

    /// <summary>How high above the screen's bottom the last reached level's circle stands once the road opens.</summary>
    internal float _additionalOffset = 500;

    internal ProgressElementStartCircle? _progressElementStartCircle;

    readonly List<ProgressElementBase> rows = new(RowsExpected);

    public IReadOnlyList<ProgressElementBase> Rows => rows;

    /// <summary>The row of the highest level reached; none before the first is reached.</summary>
    public ProgressElementBase? LastReachedRow { get; private set; }

    public void Init()
    {
        CreateStartPoint();
        CreateAllElements();
    }

    void CreateStartPoint() => _progressElementStartCircle = _progressElementsCreator.CreateStartCircle(_content);

    void CreateAllElements()
    {
        if (_progressElementStartCircle is not { } start)
            return;

        int max = SaveData.MaxLevel;
        var map = Preloader.ProgressDataCreator.CreateData();
        (Transform Circle, int Key) reached = (start.Transform, 1);
        (Transform Circle, int Key)? ahead = null;
        Transform? last = null;
        foreach (int key in map.Keys.Order())
        {
            var type = ProgressElementBase.GetProgressElementType(map[key]);
            if (_progressElementsCreator.CreateProgressElement(type, _content) is not { } row)
                continue;

            row.Init(_progressElementsCreator, map[key], key, type);
            var circle = row.LevelCircleTransform ?? row.Transform;
            if (key < max)
                (reached, LastReachedRow) = ((circle, key), row);
            else
                ahead ??= (circle, key);

            rows.Add(row);
            last = circle;
        }

        // Every row must stand in its place before the line is measured along the circles.
        Layout.Settle(_content.SceneObject);
        if (last is not null)
            start.SetNonActiveLineSize(Vector2.Distance(OnScreen(start.Transform), OnScreen(last)));

        start.SetActiveLineSize(ActiveLineLength(start, reached, ahead, max));
        _progressLineActivator.Init(rows);
        ScrollTo(OnScreen(reached.Circle).Y);
    }

    /// <summary>The way come so far: to the last reached circle, and on towards the next as far as the player's level lies between theirs.</summary>
    float ActiveLineLength(ProgressElementStartCircle start, (Transform Circle, int Key) reached, (Transform Circle, int Key)? ahead, int max)
    {
        var from = OnScreen(reached.Circle);
        float length = Vector2.Distance(OnScreen(start.Transform), from);
        if (ahead is not { } next)
            return length;

        var (a, b) = (reached.Key, next.Key);
        float fraction = (b - a) switch
        {
            1 => 0.5f,
            0 => 0,
            _ => (max - a) / (float)(b - a),
        };
        return length + fraction * Vector2.Distance(from, OnScreen(next.Circle));
    }

    /// <summary>
    /// Scrolls so that a circle now at that height on the screen comes to stand at the opening height. The place is kept
    /// within the content's ends, to which the view would only spring back.
    /// </summary>
    void ScrollTo(float circleHeight)
    {
        float hidden = Math.Max(0, _content.Size.Y - ((_content.Parent as UiRect)?.Size.Y ?? 0));
        float wanted = Math.Clamp(_additionalOffset - circleHeight, 0, hidden);
        _content.AnchoredPosition = _content.AnchoredPosition with { Y = wanted };
    }

    /// <summary>Where a circle stands on the screen, in the units of the road's canvas. The interface's world is the screen itself.</summary>
    Vector2 OnScreen(Transform circle)
    {
        var canvas = SceneObject.FindInParents<Canvas>()?.UiRect.Size ?? Display.Size;
        return circle.Position.XY() * canvas / Display.Size;
    }
}
