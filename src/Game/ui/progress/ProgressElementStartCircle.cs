namespace UI.Panels.ProgressAdditional;

/// <summary>Where the road begins, and the two lines that run from it: the way come so far, and the whole way.</summary>
sealed class ProgressElementStartCircle : Component
{
    internal required UiRect _activeLine;
    internal required UiRect _nonactiveLine;

    public void SetActiveLineSize(float size) => _activeLine.Size = _activeLine.Size with { Y = size };

    public void SetNonActiveLineSize(float size) => _nonactiveLine.Size = _nonactiveLine.Size with { Y = size };
}
