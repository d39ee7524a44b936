/*
 * Puts a switch's knob and track into the on or off look, at once or over animationTime; the two
 * public methods only choose a position and a colour, and Move applies both.
 */
namespace UI;

/// <summary>An on/off switch's look: a knob that slides across a track that takes the colour of its state.</summary>
sealed class SettingsToggle : Component
{
    internal required Image toggle;
    internal required Image background;
    internal float disabledPosX;
    internal float enabledPosX;
    internal Color enabledColor = Color.White;
    internal Color backgroundDisabledColor = Color.White;
    internal float animationTime = 0.2f;

    public void SetActive(bool instant) => Move(enabledPosX, enabledColor, instant);

    public void SetNonActive(bool instant) => Move(disabledPosX, backgroundDisabledColor, instant);

    void Move(float x, Color color, bool instant)
    {
        var knob = toggle.UiRect;
        if (instant)
        {
            // Only x is replaced, so the knob keeps its height on the track.
            knob.AnchoredPosition = new Vector2(x, knob.AnchoredPosition.Y);
            background.Color = color;
            return;
        }

        knob.SlideTo(Axis.X, x, animationTime);
        background.TintTo(color, animationTime);
    }
}
