using Data;
using Game;

namespace Velmora.Playtest;

/// <summary>The panels that became the current one during a command, in order.</summary>
sealed record PanelsShown(string[] Panels);

// What a player's hand does on each screen: seeded choices among what can be touched, and a way on.
partial class Playthrough
{
    /// <summary>Targets that lead on from a screen, the first found being the one taken.</summary>
    static readonly string[] WaysOn = ["Play", "Next", "Photo", "Continue", "Take", "Claim", "Done", "Close", "OK", "Later", "NoThanks", "Skip"];

    /// <summary>Targets that a player playing on leaves alone: they lead away from the day or out of the game.</summary>
    static readonly string[] WaysAway = ["Home", "Settings", "Back", "Ranks", "Prev", "Previous", "Privacy", "Feed", "Progress", "Models", "Shop", "Quit"];

    /// <summary>The ways away that lead back towards the day, for a player who has got nowhere on a screen off its path.</summary>
    static readonly string[] WaysBack = ["Home", "Back"];

    Random? hand;

    /// <summary>The player's own choices, seeded apart from the game's.</summary>
    Random Hand => hand ??= new Random(seed);

    /// <summary>Notes each panel as it becomes the current one.</summary>
    sealed class PanelWatch(List<string> seen)
    {
        public void Look()
        {
            string name = CurrentPanel;
            if (seen.Count == 0 || seen[^1] != name)
                seen.Add(name);
        }
    }

    static string BaseName(string target)
    {
        int dash = target.LastIndexOf('-');
        return dash > 0 && int.TryParse(target.AsSpan(dash + 1), out _) ? target[..dash] : target;
    }

    static bool IsWayOn(Target target) => WaysOn.Contains(BaseName(target.Name));

    static bool IsWayAway(Target target) => WaysAway.Contains(BaseName(target.Name));

    /// <summary>At the press, the piece that the card asks for next, or the hold button when the stack is made.</summary>
    Target? NextAtPress(List<Target> targets)
    {
        if (targets.Find(static target => target.Name == "Hold button") is { } hold)
            return hold;

        var zone = World.Running<PressZone>().FirstOrDefault();
        var recipe = GameManager.Instance.LevelManager.CurrentLevel?.ComboMaterialsInfo;
        if (zone is null || recipe is null || zone.Count >= recipe.Count)
            return null;

        string wanted = recipe.GetComplexMaterialInformationToIndex(zone.Count).Name;
        return targets.Find(target => target.Name == wanted);
    }

    /// <summary>
    /// One move of a player who plays on: the press by its card, a few picks on a screen of choices, then on. A player who
    /// has got nowhere takes the screen's other ways on in turn (an advert's button waits while there is no advert to
    /// show), and off the day's path goes back.
    /// </summary>
    void PlayOn(int tries)
    {
        if (WatchingRewardedAdvert)
            return;

        var targets = Targets();
        if (CurrentPanel == GameScenes.MainUI && NextAtPress(targets) is { } piece)
        {
            if (piece.Name == "Hold button")
                Hold(new Vector2(piece.X, piece.Y), seconds: 3);
            else
                Tap(new Vector2(piece.X, piece.Y));
            return;
        }

        var choices = targets.Where(target => !IsWayOn(target) && !IsWayAway(target)).ToList();
        var waysOn = WaysOn.SelectMany(name => targets.Where(target => BaseName(target.Name) == name).Take(1)).ToList();
        var wayOn = waysOn.Count > 0 ? waysOn[tries % waysOn.Count] : null;
        var pick = wayOn is null || (choices.Count > 0 && Hand.NextDouble() < 0.4)
            ? (choices.Count > 0 ? choices[Hand.Next(choices.Count)] : null)
            : wayOn;
        if (pick is null && tries > 0)
            pick = targets.Find(static target => WaysBack.Contains(BaseName(target.Name)));
        if (pick is not null)
            Tap(new Vector2(pick.X, pick.Y));
    }

    /// <summary>A rewarded advert asks to be watched to the end, and a player who asked for one for a reward does so.</summary>
    static bool WatchingRewardedAdvert => World.Running<Label>().Any(static label => label.Text == "Watch to the end for your reward");

    /// <summary>Presses and holds a point for some game time, then lets go.</summary>
    void Hold(Vector2 pixel, float seconds)
    {
        Move(pixel);
        Down(pixel);
        Run(seconds);
        Up();
    }

    static int StoredLevel => SaveData.Instance.StoredLevel;
}
