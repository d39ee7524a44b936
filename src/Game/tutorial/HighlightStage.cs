using UI;

namespace Tutorial;

/// <summary>
/// The design stage's hint: the finger taps the item cells in turn, from the second on, until one is picked; then it
/// points at the button that goes on, and a press of that ends the hint.
/// </summary>
class HighlightStage : ButtonHintStage
{
    internal Button? _nextButton;
    internal int _buttonsAmount = 4;

    protected int index = 1;
    protected bool isDone;
    protected readonly List<Button?> buttons = [];
    Button? endsOn;

    public bool IsDone => isDone;
    public int Index => index;

    /// <summary>The button that ends the hint once an item is picked, for the screens whose next button changes with the level.</summary>
    public Button? NextButton
    {
        get => _nextButton;
        set => _nextButton = value;
    }

    protected override bool PointsAtNext => isDone;

    public override void Init()
    {
        initialised = true;
        HideFinger();
        SetStartIndex();
        StopLoop();
        isDone = false;
        ReleaseNextButton();
        CheckOldButtons();
        buttons.Clear();
        InitHighlightTargets();
        StartLoop(waitBefore: true);
    }

    public virtual void SetStartIndex() => index = 1;

    public virtual void InitHighlightTargets()
    {
        for (int i = 0; i < _buttonsAmount; i++)
        {
            var button = TutorialData.FindButton(TutorialData.ItemTabElementKey, i);
            button?.Clicked += ButtonClick;
            buttons.Add(button);
        }
    }

    /// <summary>An item was picked: from now on the finger points at the next button, and a press of it ends the hint.</summary>
    public virtual void ButtonClick()
    {
        CheckOldButtons();
        isDone = true;
        ReleaseNextButton();
        if (_nextButton is not null)
        {
            _nextButton.Clicked += End;
            endsOn = _nextButton;
        }
    }

    /// <summary>The entry for a control bound to the first part of the hint.</summary>
    public void CompleteFirstStage() => ButtonClick();

    public virtual void CheckOldButtons()
    {
        foreach (var button in buttons)
            button?.Clicked -= ButtonClick;
    }

    /// <summary>The face of the listed button at the index, or of the next button once an item is picked.</summary>
    public virtual Transform? GetPlace() => isDone ? FaceOf(_nextButton) : index < buttons.Count && Current() is { } button && !IsLocked(button) ? button.Transform : null;

    public virtual void IncrementIndex() => index = index + 1 < _buttonsAmount ? index + 1 : 1;

    protected override Transform? Target() => GetPlace();

    protected override void Advance() => IncrementIndex();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CheckOldButtons();
        ReleaseNextButton();
    }

    /// <summary>
    /// The listed button at the index; a tab that fills its cells late registers them after the hint began, so a button
    /// that is gone or hidden is looked up again.
    /// </summary>
    Button? Current()
    {
        var listed = buttons[index];
        if (IsShown(listed) || TutorialData.FindButton(TutorialData.ItemTabElementKey, index) is not { } found || found == listed)
            return listed;

        listed?.Clicked -= ButtonClick;
        found.Clicked += ButtonClick;
        return buttons[index] = found;
    }

    /// <summary>A cell that waits for a later day shows its lock: the finger passes it over.</summary>
    static bool IsLocked(Button button) => button.SceneObject.Find<ItemsTabGraphic>()?._levelRequirementRoot is { IsActive: true };

    void ReleaseNextButton()
    {
        endsOn?.Clicked -= End;
        endsOn = null;
    }
}
