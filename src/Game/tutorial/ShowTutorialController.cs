namespace Tutorial;

/// <summary>The finger hints of the show panel: which of its three stages runs is chosen by the day.</summary>
sealed class ShowTutorialController : Component
{
    /// <summary>Starts this day's hint, unless it is done.</summary>
    public void InitTutorial()
    {
    }

    /// <summary>Ends the running hint, and on the day of the last one marks the show's hints done.</summary>
    public void CompleteTutorial()
    {
    }
}
