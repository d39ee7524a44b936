/*
 * Listens to the grid's cells while an index walks round them; a click on one unsubscribes from
 * them all and runs the base stage's click handling.
 */
using UI;
using UI.ShopCustomizationAdditional;

namespace Tutorial;

/// <summary>The bonus screen's hint: the finger taps every offered cell of the grid in turn, then points at the button that goes on.</summary>
sealed class BonusHighlightStage : HighlightStage
{
    readonly List<CollectionButton> _collectionButtons = [];

    public override void Init()
    {
        _buttonsAmount = UIParameters.CollectionButtons.Count;
        // Must come before the Clear, since the list is the only record of which cells still hold
        // OnClick.
        CheckOldButtons();
        _collectionButtons.Clear();
        base.Init();
        // An empty grid can send no click, so the stage makes the call itself.
        if (_buttonsAmount == 0)
            ButtonClick();
    }

    public override void SetStartIndex() => index = 0;

    public override void InitHighlightTargets()
    {
        foreach (var cell in UIParameters.CollectionButtons.Take(_buttonsAmount))
        {
            cell.Click += OnClick;
            _collectionButtons.Add(cell);
        }
    }

    public override void ButtonClick()
    {
        CheckOldButtons();
        base.ButtonClick();
    }

    public override void CheckOldButtons()
    {
        // The cells stay listed, so this can run twice; removing an absent handler does nothing.
        foreach (var cell in _collectionButtons)
            cell.Click -= OnClick;
    }

    public override Transform? GetPlace() => isDone || _collectionButtons.Count == 0
        ? FaceOf(_nextButton)
        : (index < _collectionButtons.Count ? _collectionButtons[index] : _collectionButtons[0]).Transform;

    /// <summary>
    /// Three cells give 0, 1, 2, 0.
    /// </summary>
    public override void IncrementIndex() => index = index + 1 < _buttonsAmount ? index + 1 : 0;

    void OnClick(int position) => ButtonClick();
}
