namespace Tutorial;

/// <summary>The bonus screen's hint: the finger taps the offered cells until one is picked, then points at the button that goes on.</summary>
sealed class BonusTutorialController : PanelTutorialController
{
    protected override string DoneKey => TutorialKeys.Bonus;

    public void InitTutorial(bool itemTypeSelected)
    {
        if (Begin() && itemTypeSelected)
            (FirstStage as HighlightStage)?.ButtonClick();
    }

    protected override void OnStageComplete() => FirstStage?.Init();
}
