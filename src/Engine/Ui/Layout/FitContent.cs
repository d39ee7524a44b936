namespace Velmora.Engine;

/// <summary>Sizes its rectangle to the label or layout group beside it.</summary>
public sealed class FitContent : Layout
{
    public bool Width { get; init; } = true;
    public bool Height { get; init; }

    /// <summary>The most that the rectangle grows to.</summary>
    public Vector2 Limit { get; init; } = new(float.PositiveInfinity);

    /// <summary>The least that the rectangle shrinks to; a group aligns its children within the room left over.</summary>
    public Vector2 Least { get; init; }

    private protected override void Apply()
    {
        var wanted = Vector2.Clamp(SceneObject.Get<IHasPreferredSize>().PreferredSize, Least, Vector2.Max(Least, Limit));
        UiRect.Size = new Vector2(Width ? wanted.X : UiRect.Size.X, Height ? wanted.Y : UiRect.Size.Y);

        // A group places its children within its rectangle, which has just changed.
        SceneObject.Find<LayoutGroup>()?.Arrange();
    }
}
