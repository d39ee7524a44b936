using Game;

namespace Velmora.Playtest;

// Playing on, day after day, as a player would.
partial class Playthrough
{
    const float PauseBetweenMoves = 0.4f;

    public PanelsShown Days(int count)
    {
        int goal = StoredLevel + count;
        return PlayOnUntil(() => StoredLevel >= goal && TakesInput(GameScenes.Menu));
    }

    /// <summary>Plays the day on, as a player would, until its photo is taken and its post opens.</summary>
    public void Post() =>
        _ = PlayOnUntil(static () => Preloader.UiManager.FindInitialisedUiPanel(GameScenes.InstagramPhoto) is not null);

    public void PlayTo(string panel) => _ = PlayOnUntil(() => TakesInput(panel));

    /// <summary>Plays on as a player would, pausing between moves, until a moment comes; gives the panels seen on the way.</summary>
    PanelsShown PlayOnUntil(Func<bool> reached)
    {
        List<string> seen = [];
        var watch = new PanelWatch(seen);
        watch.Look();

        string lastPanel = CurrentPanel;
        int lastLevel = StoredLevel;
        int framesStill = 0;
        while (!reached())
        {
            // A player waits for a screen to settle before touching it, and one who has got nowhere for a while tries
            // something else.
            if (TakesInput(CurrentPanel))
                PlayOn(framesStill >= FramesIn(PatienceSeconds / 4) ? framesStill / FramesIn(PauseBetweenMoves) : 0);

            int before = seen.Count;
            for (int frame = FramesIn(PauseBetweenMoves); frame > 0 && !reached(); frame--)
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
