namespace UI.GirlRewardAdditional;

/// <summary>The quiet way past a reward screen: invisible and inert at first, it fades in after a delay and then takes taps.</summary>
sealed class SkipButton : Component
{
    const float FadeSeconds = 0.5f;

    internal required Label _skipText;
    internal required Button _button;
    internal Color _endColor = new(1, 1, 1, 0.7f);

    protected override void OnWake()
    {
        _skipText.Color = new Color(1, 1, 1, 0);
        _button.Interactable = false;
    }

    public void SetInteractable(bool state) => _button.Interactable = state;

    /// <summary>Brings the button in after the delay; a button that is out of sight ignores the call.</summary>
    public void ShowButton(float delay)
    {
        if (!SceneObject.IsActive)
            return;

        // The fade is made now and waits out the delay, so that the screen, at rest by then, makes nothing as it comes in.
        _skipText.TintTo(_endColor, FadeSeconds).Delayed(delay);
        StartRoutine(Routine.After(Wait.Seconds(delay), () => _button.Interactable = true));
    }
}
