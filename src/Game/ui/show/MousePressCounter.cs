namespace UI.ShowAdditional;

/// <summary>Tells once, per load of its scene, that the player has held the pointer down for a moment anywhere on the screen.</summary>
sealed class MousePressCounter : Component
{
    internal float _timeToHideArrows = 0.5f;

    float time;

    public event Action? PressComplete;

    public void DisableComponent()
    {
        time = 0;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        var pointer = World.Input;
        if (pointer.IsDown)
        {
            time += World.Clock.Delta;
            if (time >= _timeToHideArrows)
            {
                time = 0;
                Enabled = false;
                PressComplete?.Invoke();
            }
        }

        if (pointer.WentUp)
            time = 0;
    }
}
