using Game;

namespace Velmora.Playtest;

// Letting game time pass.
partial class Playthrough
{
    const int PatienceSeconds = 60;

    static IReadOnlyList<string> ShownPanels => Preloader.UiManager.ShownPanels;

    /// <summary>Runs until a panel is the current one and takes input.</summary>
    public void Wait(string panel)
    {
        if (!RunUntil(() => TakesInput(panel)))
        {
            throw new PlaytestException(
                $"The panel {panel} did not take input within {PatienceSeconds} s. Shown: {string.Join(", ", ShownPanels)}.");
        }
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Runs until something holds; false when it still does not after a minute of game time.</summary>
    public bool RunUntil(Func<bool> condition)
    {
        for (int left = FramesIn(PatienceSeconds); left > 0 && !condition(); left--)
            Step();

        return condition();
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds / Clock.FixedDelta);

    static bool TakesInput(string panel) =>
        CurrentPanel == panel && Preloader.UiManager.FindInitialisedUiPanel(panel) is { TakesInput: true };

    /// <summary>The panel in front: the one shown last, or when an overlay over it has closed, the one shown before.</summary>
    static string CurrentPanel => Preloader.UiManager.PanelName is { Length: > 0 } name ? name : ShownPanels.LastOrDefault() ?? "";
}
