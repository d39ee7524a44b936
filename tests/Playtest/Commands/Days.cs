namespace Velmora.Playtest;

// Playing on, day after day, as a player would.
partial class Playthrough
{
    const float PauseBetweenMoves = 0.4f;

    public PanelsShown Days(int count)
    {
        int goal = StoredLevel + count;
        List<string> seen = [];
        var watch = new PanelWatch(seen);
        watch.Look();

        string lastPanel = CurrentPanel;
        int lastLevel = StoredLevel;
        int framesStill = 0;
        while (StoredLevel < goal || !TakesInput(GameScenes.Menu))
        {
            // A player waits for a screen to settle before touching it.
            if (TakesInput(CurrentPanel))
                PlayOn();

            int before = seen.Count;
            for (int frame = FramesIn(PauseBetweenMoves); frame > 0 && !(StoredLevel >= goal && TakesInput(GameScenes.Menu)); frame--)
            {
                Step();
                watch.Look();
            }

            bool moved = seen.Count != before || CurrentPanel != lastPanel || StoredLevel != lastLevel;
            (lastPanel, lastLevel) = (CurrentPanel, StoredLevel);
            framesStill = moved ? 0 : framesStill + FramesIn(PauseBetweenMoves);
            if (framesStill >= FramesIn(PatienceSeconds))
            {
                throw new PlaytestException(
                    $"Stuck on {lastPanel} for {PatienceSeconds} s on day {StoredLevel}. Targets: {string.Join(", ", Targets().Select(static target => target.Name))}.");
            }
        }

        return new PanelsShown([.. seen]);
    }
}
