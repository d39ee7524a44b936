namespace UI.PersonalizationPanelAdditional;

/// <summary>The look of a stage button. Not yet reached and already passed look the same.</summary>
enum ButtonState
{
    None = 0,
    Active = 1,
    NonActive = 2,
    Passed = 3,
}
