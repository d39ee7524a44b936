/*
 * Keeps exactly one stage selected and tells listeners when it changes. Clicks on a stage button,
 * the arrows and Init all end in SelectButton, which sets the arrows, gives each button its state
 * and raises ItemTypeSelected. The arrows' completion event is only passed on. Listeners should
 * subscribe before Init, since Init itself can raise the first selection.
 */
using Data;

namespace UI.PersonalizationPanelAdditional;

/// <summary>The stage strip: a button for each design stage and a pair of arrows.</summary>
sealed class TabsController : Component
{
    public event Action<ItemType>? ItemTypeSelected;
    public event Action? CompletePersonalisation;

    internal List<SelectButton> _selectButtons = [];
    internal required EndStageButtons _endStageButtons;

    SelectButton? activeButton;
    /// <summary>
    /// Keeps a second Init from subscribing to the arrows again, which would make one click move
    /// two stages.
    /// </summary>
    bool bound;

    public int ButtonsAmount => _selectButtons.Count;
    public SelectButton? ActiveButton => activeButton;

    /// <summary>The arrow that goes on, to the next stage or out of the design.</summary>
    public Button? NextButton => _endStageButtons._rightArrow.Find<Button>();

    /// <summary>Gives the buttons their stages, in order, and selects the one wanted.</summary>
    public void Init(IReadOnlyList<KeyValuePair<ItemType, Sprite?>> stages, ItemType selected)
    {
        for (int i = 0; i < _selectButtons.Count && i < stages.Count; i++)
        {
            // Removing first leaves a single handler however often Init runs; removing one that
            // was never added does nothing.
            _selectButtons[i].OnClick -= SelectButton;
            _selectButtons[i].OnClick += SelectButton;
            _selectButtons[i].Init(stages[i].Key, stages[i].Value);
        }

        if (!bound)
        {
            _endStageButtons.NextClick += OnNextButtonClick;
            _endStageButtons.PrevClick += OnPrevButtonClick;
            _endStageButtons.CompletePersonalization += OnCompletePersonalizationClick;
            bound = true;
        }

        // If no button has the wanted kind, the selection stays as it was.
        if (_selectButtons.Find(button => button.ItemType == selected) is { } wanted)
            SelectButton(wanted);
    }

    public void SelectButton(SelectButton? button)
    {
        // Choosing the active button again raises no event.
        if (button == activeButton || button is null)
            return;

        int chosen = _selectButtons.IndexOf(button);
        int last = _selectButtons.Count - 1;
        // In a strip of five, index 0 hides the left arrow, 1 to 3 show both, and 4 makes the
        // right arrow finish the design.
        if (chosen == 0)
        {
            _endStageButtons.DisableLeftButton();
            _endStageButtons.EnableRightButton();
            _endStageButtons.DisableLastStage();
        }
        else if (chosen < last)
        {
            _endStageButtons.EnableLeftButton();
            _endStageButtons.EnableRightButton();
            _endStageButtons.DisableLastStage();
        }
        else
        {
            _endStageButtons.EnableLeftButton();
            _endStageButtons.EnableLastStage();
        }

        for (int i = 0; i < _selectButtons.Count; i++)
        {
            if (i == chosen)
            {
                button.SetState(ButtonState.Active);
                activeButton = button;
                // ActiveButton is already the new one when listeners run, but the buttons after it
                // in the strip still have their old states, because the loop has not reached them.
                ItemTypeSelected?.Invoke(button.ItemType);
            }
            else
                _selectButtons[i].SetState(i > chosen ? ButtonState.Passed : ButtonState.NonActive);
        }
    }

    public void OnNextButtonClick() => Step(+1);

    public void OnPrevButtonClick() => Step(-1);

    public void OnCompletePersonalizationClick() => CompletePersonalisation?.Invoke();

    protected override void OnDestroy()
    {
        foreach (var button in _selectButtons)
            button.OnClick -= SelectButton;

        _endStageButtons.NextClick -= OnNextButtonClick;
        _endStageButtons.PrevClick -= OnPrevButtonClick;
        _endStageButtons.CompletePersonalization -= OnCompletePersonalizationClick;
    }

    void Step(int by)
    {
        // With nothing active the result is -1, which the range check refuses. The same check
        // stops a step past either end: in a strip of five, 4 + 1 gives 5 and nothing happens.
        int next = activeButton is null ? -1 : _selectButtons.IndexOf(activeButton) + by;
        if (next >= 0 && next < _selectButtons.Count)
            SelectButton(_selectButtons[next]);
    }
}
