namespace Velmora.Content;

/// <summary>How one piece of a panel arrives and leaves: a pose for each degree of presence, from 0 (gone) to 1 (in place).</summary>
sealed record Entrance(Action<float> Pose, float Delay, Ease Ease)
{
    const float ArrivalTime = 0.3f;
    const float DepartureTime = 0.2f;

    public Track Arrival => new(Delay, ArrivalTime, Ease, Pose);
    public Track Departure => new(0, DepartureTime, Ease.InQuad, progress => Pose(1 - progress));

    /// <summary>Grows from nothing, with a slight overshoot.</summary>
    public static Entrance Pop(SceneObject piece, float delay = 0) =>
        new(presence => piece.Transform.LocalScale = new Vector3(presence), delay, Ease.OutBack);

    /// <summary>Slides in from an offset, with a slight overshoot.</summary>
    public static Entrance Slide(SceneObject piece, float fromX = 0, float fromY = 0, float delay = 0)
    {
        var home = piece.UiRect.AnchoredPosition;
        return new(presence => piece.UiRect.AnchoredPosition = home + new Vector2(fromX, fromY) * (1 - presence), delay, Ease.OutBack);
    }

    public static Entrance Fade(SceneObject piece, float delay = 0)
    {
        if (piece.Find<CanvasGroup>() is not { } group)
            piece.With(group = new CanvasGroup());

        return new(presence => group.Alpha = presence, delay, Ease.OutQuad);
    }

    public static Clip Show(IEnumerable<Entrance> entrances, string name = "Show") =>
        new(name, [.. entrances.Select(static entrance => entrance.Arrival)]);

    public static Clip Hide(IEnumerable<Entrance> entrances, string name = "Hide") =>
        new(name, [.. entrances.Select(static entrance => entrance.Departure)]);
}
