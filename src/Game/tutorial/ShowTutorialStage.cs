namespace Tutorial;

/// <summary>
/// The show's first hint: the finger taps the pose buttons until one is picked, then the background section's button,
/// then the background buttons until one is picked, and then the button that takes the photo, which ends the hint.
/// </summary>
sealed class ShowTutorialStage : ButtonHintStage
{
    internal Button? _nextButton;
    internal Button? _secondSectionButton;
    internal int _defaultIndex;
    internal int _defaultButtonCount = 3;

    readonly List<Button?> _buttons = [];

    /// <summary>Every button that this hint has listened to, so that none keeps a handler of it once it is gone.</summary>
    readonly HashSet<Button> heard = [];

    int _index;
    bool _isDone;

    public bool IsDone => _isDone;

    /// <summary>The buttons that the finger visits now, in turn.</summary>
    public IReadOnlyList<Button?> Targets => _buttons;

    protected override bool PointsAtNext => _isDone;

    public override void Init()
    {
        initialised = true;
        HideFinger();
        _index = _defaultIndex;
        StopLoop();
        _isDone = false;
        _buttons.Clear();
        Listen(TutorialData.PoseElementKey, ButtonClick);
        StartLoop(waitBefore: true);
    }

    /// <summary>A pose was picked: the finger points at the background section's button.</summary>
    public void ButtonClick()
    {
        Unlisten(ButtonClick);
        _buttons.Clear();
        _buttons.Add(_secondSectionButton);
        Subscribe(_secondSectionButton, OnSwitchSectionButtonClick);
        _index = 0;
    }

    /// <summary>The background section was opened: the finger taps its buttons.</summary>
    public void OnSwitchSectionButtonClick()
    {
        _buttons.Clear();
        Listen(TutorialData.BackgroundElementKey, OnBackgroundClick);
    }

    /// <summary>A background was picked: the finger points at the photo button, and a press of it ends the hint.</summary>
    public void OnBackgroundClick()
    {
        Unlisten(OnBackgroundClick);
        _isDone = true;
        Subscribe(_nextButton, End);
    }

    protected override Transform? Target() => _isDone
        ? FaceOf(_nextButton)
        : _buttons.Count == 0 ? null : (_index < _buttons.Count ? _buttons[_index] : _buttons[0])?.Transform;

    protected override void Advance() => _index = _index + 1 < _buttons.Count ? _index + 1 : _defaultIndex;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var button in heard)
        {
            button.Clicked -= ButtonClick;
            button.Clicked -= OnSwitchSectionButtonClick;
            button.Clicked -= OnBackgroundClick;
            button.Clicked -= End;
        }
    }

    /// <summary>Lists the buttons registered under a prefix; one that is not registered is a gap that the finger passes over.</summary>
    void Listen(string prefix, Action handler)
    {
        for (int i = 0; i < _defaultButtonCount; i++)
        {
            var button = TutorialData.FindButton(prefix, i);
            Subscribe(button, handler);
            _buttons.Add(button);
        }
    }

    void Unlisten(Action handler)
    {
        foreach (var button in _buttons)
            button?.Clicked -= handler;
    }

    void Subscribe(Button? button, Action handler)
    {
        if (button is null)
            return;

        // Earlier runs keep their listeners, so that a restarted hint still moves on; each is added once.
        button.Clicked -= handler;
        button.Clicked += handler;
        heard.Add(button);
    }
}
