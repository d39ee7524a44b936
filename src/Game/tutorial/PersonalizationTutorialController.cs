namespace Tutorial;

/// <summary>
/// The design stage's hint: at each stage the finger taps the item cells until one is picked, then points at the button
/// that goes on. Where the stage's item is chosen already, it points at that button from the start.
/// </summary>
sealed class PersonalizationTutorialController : PanelTutorialController
{
    bool itemChosen;

    protected override string DoneKey => TutorialKeys.Personalization;

    /// <summary>The button that goes on, which changes with the level's number of stages.</summary>
    public Button? NextButton
    {
        set
        {
            if (FirstStage is HighlightStage stage)
                stage.NextButton = value;
        }
    }

    public void InitTutorial(bool itemTypeSelected)
    {
        itemChosen = itemTypeSelected;
        if (Begin() && itemTypeSelected)
            (FirstStage as HighlightStage)?.ButtonClick();
    }

    /// <summary>The next button was pressed: the hint starts over at the stage that is now shown.</summary>
    /// <remarks>
    /// The panel hears that button first and has told the hint already whether the new stage's item is chosen; starting
    /// over would forget it, so it is told again here.
    /// </remarks>
    protected override void OnStageComplete()
    {
        if (FirstStage is not { } stage)
            return;

        stage.Init();
        if (itemChosen)
            (stage as HighlightStage)?.ButtonClick();
    }
}
