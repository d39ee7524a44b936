namespace Tutorial;

/// <summary>The bra-variant choice's hint: the finger taps a marker over each offered bra in turn until one is clicked.</summary>
sealed class BraSelectionTutorialStage : ButtonHintStage
{
    internal List<Button> _buttons = [];

    /// <summary>One marker a button, where the finger goes to point at it.</summary>
    internal List<UiRect> _positions = [];

    int index;
    bool isDone;

    public bool IsDone => isDone;

    protected override bool PointsAtNext => isDone;

    public override void Init()
    {
        initialised = true;
        HideFinger();
        index = 0;
        StopLoop();
        isDone = false;
        foreach (var button in _buttons)
        {
            button.Clicked -= ButtonClick;
            button.Clicked += ButtonClick;
        }

        StartLoop(waitBefore: true);
    }

    /// <summary>A bra was picked; the bra screen completes the hint on the same click.</summary>
    public void ButtonClick()
    {
        foreach (var button in _buttons)
            button.Clicked -= ButtonClick;

        isDone = true;
    }

    protected override Transform? Target() => index < _positions.Count ? _positions[index] : null;

    protected override void Advance() => index = index + 1 < _buttons.Count ? index + 1 : 0;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var button in _buttons)
            button.Clicked -= ButtonClick;
    }
}
