namespace Velmora.Core.Ui;

/// <summary>
/// Fits its rectangle to the screen's safe area each time it is enabled, keeping a share of each edge's inset. It sets the
/// anchors as fractions of the screen, so its parent must cover the whole screen; where nothing is inset, the anchors
/// stay as they were made.
/// </summary>
sealed class SafeArea : Component
{
    internal float m_leftNotSafeAreaMultiplier = 1;
    internal float m_rightNotSafeAreaMultiplier = 1;
    internal float m_topNotSafeAreaMultiplier = 1;
    internal float m_bottomNotSafeAreaMultiplier = 1;

    /// <summary>The full screen, against which an area counts as a change.</summary>
    Rect? m_lastAppliedSafeArea;

    public float ScreenWidth => Display.Size.X;
    public float ScreenHeight => Display.Size.Y;

    public void ApplySafeAreaWithCoefficients(Rect safeArea) =>
        ApplySafeAreaWithCoefficients(safeArea, new Vector2(ScreenWidth, ScreenHeight));

    public void ApplySafeArea(Rect area) => ApplySafeArea(area, new Vector2(ScreenWidth, ScreenHeight));

    public void ApplySafeArea(Vector2 anchorMin, Vector2 anchorMax) => (UiRect.AnchorMin, UiRect.AnchorMax) = (anchorMin, anchorMax);

    /// <summary>Keeps each edge's share of the inset between the screen of that size and its safe area.</summary>
    internal void ApplySafeAreaWithCoefficients(Rect safeArea, Vector2 screen)
    {
        float left = safeArea.Min.X * m_leftNotSafeAreaMultiplier;
        float bottom = safeArea.Min.Y * m_bottomNotSafeAreaMultiplier;
        float right = (screen.X - safeArea.Max.X) * m_rightNotSafeAreaMultiplier;
        float top = (screen.Y - safeArea.Max.Y) * m_topNotSafeAreaMultiplier;
        ApplySafeArea(new Rect(left, bottom, screen.X - (left + right), screen.Y - (bottom + top)), screen);
    }

    internal void ApplySafeArea(Rect area, Vector2 screen)
    {
        var whole = m_lastAppliedSafeArea ??= new Rect(Vector2.Zero, screen);
        if (Same(area.Min.X, whole.Min.X) && Same(area.Min.Y, whole.Min.Y) && Same(area.Width, whole.Width) && Same(area.Height, whole.Height))
            return;

        ApplySafeArea(area.Min / screen, area.Max / screen);
    }

    protected override void OnEnable() => ApplySafeAreaWithCoefficients(World.Display.SafeArea);

    /// <summary>Equal but for the rounding of the last few bits.</summary>
    static bool Same(float a, float b) => Math.Abs(b - a) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), float.Epsilon * 8);
}
