namespace Tutorial;

/// <summary>The bra-variant choice's hint, over the offered bras until one is picked.</summary>
sealed class BraSelectionTutorialController : PanelTutorialController
{
    /// <summary>The stored key that marks this hint done.</summary>
    public string Key = TutorialKeys.BraSelection;

    protected override string DoneKey => Key;

    public void InitTutorial() => Begin();

    protected override void OnStageComplete() => CompleteTutorial();
}
