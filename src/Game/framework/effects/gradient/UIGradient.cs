using static Effects.GradientConfig;

namespace Effects;

/// <summary>
/// Tints the graphic beside it with a two-colour linear gradient across its rectangle, multiplied into its own colours,
/// and cycles through the gradients of its config, blending each into the next.
/// </summary>
sealed class UIGradient : Component, IMeshModifier
{
    /// <summary>The colour at the far end of the gradient.</summary>
    internal Color m_color1;

    /// <summary>The colour at the near end: the bottom at angle 0, the left at 90.</summary>
    internal Color m_color2;

    internal float m_angle;

    /// <summary>
    /// When true, the angle is taken across the rectangle's unit square, so that 45 degrees follows its diagonal; when
    /// false, in the rectangle's own units.
    /// </summary>
    internal bool m_ignoreRatio = true;

    internal float lerpTime = 5;
    internal Routine? changeGradientCorouitne;
    internal GradientConfig? config;

    // The interface is drawn afresh every frame, so the tint of any change shows without the graphic being told.

    /// <summary>
    /// Starts the config's cycle in place of the one before. A cycle repeats within its one routine, so that a later
    /// call, or disabling, ends it.
    /// </summary>
    public void SetColors(GradientConfig? config)
    {
        ArgumentNullException.ThrowIfNull(config);
        lerpTime = config.lerpDuration;
        changeGradientCorouitne?.Stop();
        changeGradientCorouitne = StartRoutine(ColorGradientCoroutine(config.m_gradients));
    }

    public void SetColors(Color color1, Color color2, float angle) => (m_color1, m_color2, m_angle) = (color1, color2, angle);

    public void End() => SetColors(Color.White, Color.White, 0);

    /// <summary>Starts the config's cycle again, as a designer does to preview it.</summary>
    public void Test() => SetColors(config);

    public void Modify(UiMesh mesh)
    {
        var rect = mesh.Rect;
        // A rectangle without area has no length for the gradient to run along.
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        var dir = UiGradientUtils.RotationDir(m_angle);
        if (!m_ignoreRatio)
            dir = UiGradientUtils.CompensateAspectRatio(rect, dir);

        var matrix = UiGradientUtils.LocalPositionMatrix(rect, dir);
        var (near, far) = (m_color2.ToVector(), m_color1.ToVector());
        foreach (ref var quad in mesh.Quads)
        {
            foreach (ref var corner in quad.Corners)
            {
                float t = Math.Clamp((matrix * corner.Position).Y, 0, 1);
                var tint = (near + (far - near) * t) * UiGradientUtils.Bytes(corner.Color) / 255;
                corner.Color = Color.From(UiGradientUtils.Bytes(Color.From(tint)) / 255);
            }
        }
    }

    protected override void OnWake() => SetColors(config);

    protected override void OnStart() => End();

    protected override void OnDisable()
    {
        StopRoutines();
        changeGradientCorouitne = null;
    }

    /// <summary>
    /// Sets the first gradient, blends to each later one over <see cref="lerpTime"/>, and begins again. An entry equal
    /// to the first is set at once, so the step from the last entry back to the first is a jump.
    /// </summary>
    IEnumerable<Wait> ColorGradientCoroutine(List<GradientData> gradients)
    {
        while (true)
        {
            bool blended = false;
            for (int i = 0; i < gradients.Count; i++)
            {
                var entry = gradients[i];
                if (gradients.IndexOf(entry) == 0)
                {
                    Apply(entry);
                    continue;
                }

                blended = true;
                var (color1, color2, angle) = (m_color1, m_color2, m_angle);
                for (float elapsed = 0; elapsed < lerpTime;)
                {
                    float t = Math.Clamp(elapsed / lerpTime, 0, 1);
                    m_color1 = Color.From(color1.ToVector() + (entry.startColor.ToVector() - color1.ToVector()) * t);
                    m_color2 = Color.From(color2.ToVector() + (entry.endColor.ToVector() - color2.ToVector()) * t);
                    m_angle = angle + (entry.angle - angle) * t;
                    elapsed += World.Clock.Delta;
                    yield return Wait.EndOfFrame;
                }

                Apply(entry);
                yield return Wait.EndOfFrame;
            }

            if (!blended)
            {
                // Without a blend the cycle never waits, so beginning it again would spin within the frame. It holds its
                // gradient past the first end of frame, by which the start's reset to white has passed, and ends.
                yield return Wait.EndOfFrame;
                if (gradients.Count > 0)
                    Apply(gradients[0]);

                yield break;
            }
        }
    }

    void Apply(GradientData entry) => SetColors(entry.startColor, entry.endColor, entry.angle);
}
