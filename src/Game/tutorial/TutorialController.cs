/*
 * Leads the player through two placements by listening to static events of PressZone and
 * PressModule. InitTutorial switches the object off if the press key is done; otherwise it
 * subscribes and starts the first stage. Each OnPutMaterial then runs what discardAction holds:
 * first the step to the second stage, then the one that hides the object. The other subscriptions
 * outlast that, so a returned piece or a wrong stack still restarts the sequence, until
 * OnCompletePress or destruction removes them.
 */
using Game;
using UI;

namespace Tutorial;

/// <summary>
/// The press's tutorial on the first day: the finger taps the recipe's first piece, and once a piece is on the stack, the
/// second. A piece taken back starts it over; a wrong stack starts it over half a second later.
/// </summary>
sealed class TutorialController : Component
{
    const float ResetDelay = 0.5f;

    /// <summary>The hints of the first and of the second piece.</summary>
    internal TutorialStage[] tutorialStages = [];

    internal int currentStage;

    /// <summary>
    /// Kept in a field because a lambda can be unsubscribed only through the same delegate.
    /// </summary>
    Action? discardAction;
    Routine? pendingReset;

    public int CurrentStage => currentStage;

    public void InitTutorial()
    {
        if (TutorialKeys.IsDone(TutorialKeys.Press))
            SceneObject.SetActive(false);
        else
            StartTutorial();
    }

    void StartTutorial()
    {
        PressModule.OnCompletePress += CompletePress;
        PressZone.OnFaildComboMaterials += ResetTutorialDelayed;
        PressZone.OnReturnMaterial += ResetTutorial;
        InitFirstStage(UIParameters.StartTutorialTarget, UIParameters.SecondStartTutorialTarget, UIParameters.EndTutorialTarget);
    }

    void InitFirstStage(Transform? start, Transform? secondStart, Transform? end)
    {
        if (Stage(currentStage) is { } stage)
        {
            // Needed on a restart, since the step to the second piece leaves the first stage
            // disabled.
            stage.Enabled = true;
            stage.Init(start, end);
        }

        discardAction = () =>
        {
            // Must precede InitSecondStage, which stores its own handler in this field; done
            // afterwards, it would remove the new handler and leave this one subscribed.
            Unsubscribe(ref discardAction);
            Stage(currentStage)?.Enabled = false;
            currentStage++;
            InitSecondStage(secondStart, end);
        };
        PressZone.OnPutMaterial += discardAction;
    }

    void InitSecondStage(Transform? secondStart, Transform? end)
    {
        if (Stage(currentStage) is { } stage)
        {
            stage.Enabled = true;
            stage.Init(secondStart, end);
        }

        discardAction = () =>
        {
            Unsubscribe(ref discardAction);
            SceneObject.SetActive(false);
        };
        PressZone.OnPutMaterial += discardAction;
    }

    void CompletePress()
    {
        UnsubscribeAll();
        SceneObject.SetActive(false);
    }

    void ResetTutorial()
    {
        // StartTutorial subscribes without checking, so skipping this would make each event run
        // its handler twice.
        UnsubscribeAll();
        // Discards the running stage, so it has to come before the index returns to 0.
        Stage(currentStage)?.DiscardStage();
        currentStage = 0;
        StartTutorial();
    }

    void ResetTutorialDelayed()
    {
        // The second placement may already have switched the object off.
        SceneObject.SetActive(true);
        // A further wrong stack restarts the half second, so only one reset is pending.
        pendingReset?.Stop();
        (Stage(currentStage) as TargetHintStage)?.HideInstant();
        pendingReset = Delay(ResetDelay, ResetTutorial);
    }

    TutorialStage? Stage(int index) => index >= 0 && index < tutorialStages.Length ? tutorialStages[index] : null;

    void UnsubscribeAll()
    {
        PressModule.OnCompletePress -= CompletePress;
        PressZone.OnFaildComboMaterials -= ResetTutorialDelayed;
        PressZone.OnReturnMaterial -= ResetTutorial;
        Unsubscribe(ref discardAction);
    }

    static void Unsubscribe(ref Action? handler)
    {
        // Removing a null handler does nothing, so repeated calls are harmless.
        PressZone.OnPutMaterial -= handler;
        handler = null;
    }

    protected override void OnDestroy() => UnsubscribeAll();
}
