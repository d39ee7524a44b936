using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Playtest;

/// <summary>The commands that a script may use. The first form that fits a line is the one meant.</summary>
static class Vocabulary
{
    static readonly Form[] Forms =
    [
        Does("wait PANEL", "runs until that panel is the current one and takes input", (game, a) => game.Wait(a[0])),
        Does("run SECONDS", "runs that much game time", (game, a) => game.Run(Number(a[0]))),
        Tells("targets", "lists what the pointer can act on now", (game, _) => new { Targets = game.Targets() }),
        Does("tap X Y", "moves there, presses and releases", (game, a) => game.Tap(Point(a))),
        Does("tap NAME", "does the same on a target", (game, a) => game.Tap(a[0])),
        Tells("timed tap X Y", "taps there, and tells how long the frame that shows it took", (game, a) => game.TimedTap(Point(a))),
        Tells("timed tap NAME", "does the same on a target", (game, a) => game.TimedTap(a[0])),
        Does("down X Y", "presses there", (game, a) => game.Down(Point(a))),
        Does("move X Y", "moves there", (game, a) => game.Move(Point(a))),
        Does("up", "releases", (game, _) => game.Up()),
        Does("wheel X Y NOTCHES", "turns the mouse wheel over there; a positive turn goes back up", (game, a) => game.Wheel(Point(a), Number(a[2]))),
        Does("press MODE", "switches the press stage to tapping (tap) or dragging (drag) its pieces", (game, a) => game.PressInput(a[0])),
        Does("replay DAY", "plays a past day again, from its design stage; a bonus day through its opening and dressing", (game, a) => game.Replay(Count(a[0]))),
        Does("play PANEL", "plays on, as days does, until that panel takes input", (game, a) => game.PlayTo(a[0])),
        Does("post", "plays the day on, as days does, until its photo is taken and its post opens", (game, _) => game.Post()),
        Does("type TEXT", "types into the focused field", (game, a) => game.Type(a[0])),
        Tells("days N", "plays on as a player would until the day has gone up by that many and the menu takes input", (game, a) => game.Days(Count(a[0]))),
        Tells("timed days N", "plays days as days does, drawing and timing every frame, tells the slowest frames and what happened in them, and the frame after which the process was largest", (game, a) => game.TimedDays(Count(a[0]))),
        Tells("monkey STEPS", "gives that many steps of seeded random input: taps, double clicks, drags, holds, waits and loss of focus", (game, a) => game.Monkey(Count(a[0]))),
        Does("shot FILE", "writes what the window shows as a PNG", (game, a) => game.Shot(a[0])),
        Tells("state", "reports panels, level, texts and what is in memory", (game, _) => game.State()),
        Tells("memory", "reports the resident memory, the collector's heap and the largest pictures", (game, _) => game.Memory()),
        Tells("unlocks FOLDER", "writes the unlock screen for each number of rewards and for a pose, over the menu, into a folder, and puts the save's day back", (game, a) => game.UnlockSheets(a[0])),
        Tells("road FOLDER", "writes the progress road as it opens on days 1, 12 and 60 into a folder, and puts the save's day back", (game, a) => game.RoadSheets(a[0])),
        Tells("packs FOLDER", "writes the screens of a reward pack for each number of cards, over the menu, into a folder, and puts the save's day back", (game, a) => game.PackSheets(a[0])),
        Tells("rankbars FOLDER", "writes the menu on days that show each kind of its rank bar into a folder, and puts the save's day back", (game, a) => game.RankBarSheets(a[0])),
        Tells("gradients FOLDER", "writes a sheet of interface gradients at each angle, on a title, on a half-clear picture and along a cycle, over the screen, into a folder", (game, a) => game.GradientSheets(a[0])),
        Tells("emblems FOLDER", "writes a sheet of every rank's emblem, large and small, at the sizes that the screens show them, into a folder", (game, a) => game.RankEmblemSheets(a[0])),
        Does("sounds FOLDER", "writes a WAV and a picture of every sound", (_, a) => Playthrough.Sounds(a[0])),
        Tells("figure FOLDER", "writes contact sheets of the model's figure into a folder", (game, a) => game.FigureSheets(a[0])),
        Tells("hair FOLDER", "writes contact sheets of every hairstyle on the model into a folder", (game, a) => game.HairSheets(a[0])),
        Tells("poses FOLDER", "writes contact sheets of the model's poses into a folder", (game, a) => game.PoseSheets(a[0])),
        Tells("models FOLDER", "writes contact sheets of the shop's eight models, whole and face, into a folder", (game, a) => game.ModelSheets(a[0])),
        Tells("fades FOLDER", "writes contact sheets of cross-fades between poses, frame by frame, into a folder", (game, a) => game.FadeSheets(a[0])),
        Tells("wardrobe FOLDER", "writes contact sheets of every top and bottom on the model, and of each top over a bottom, into a folder", (game, a) => game.WardrobeSheets(a[0])),
        Tells("icons FOLDER", "writes sheets of the icons of the shop's things, the models and the poses into a folder", (game, a) => game.IconSheets(a[0])),
        Tells("brassieres FOLDER", "writes contact sheets of every cut, fabric, corset, harness and brassiere accessory, on the dress form and on the model, into a folder", (game, a) => game.BrassiereSheets(a[0])),
        Tells("accessories FOLDER", "writes contact sheets of every accessory on the model, and of the podium, into a folder", (game, a) => game.AccessorySheets(a[0])),
        Tells("dressed FOLDER N", "writes contact sheets of outfit N in every pose at both ends of the bust slider into a folder", (game, a) => game.DressedSheets(a[0], Count(a[1]))),
        Tells("dressed FOLDER", "writes contact sheets of each top over a bottom in every pose at both ends of the bust slider into a folder", (game, a) => game.DressedSheets(a[0])),
        Tells("cover FOLDER", "writes a contact sheet of the band giving way to a brassiere into a folder, and counts the body's triangles under each garment", (game, a) => game.CoverSheets(a[0])),
        Tells("scalp FOLDER", "writes close views of the head under every hairstyle into a folder, and counts the head's triangles under each and the menu model's by part", (game, a) => game.ScalpSheets(a[0])),
        Tells("flights FOLDER", "writes contact sheets of rewards flying over the menu, hearts across it, stars from the scene into it and a star shower's particles, into a folder", (game, a) => game.FlightSheets(a[0])),
        Does("hints FOLDER", "writes pictures of each moment of the show's finger hints over stand-in controls into a folder", (game, a) => game.HintSheets(a[0])),
        Tells("backgrounds FOLDER", "writes contact sheets of every background behind the model from the menu and along the show's camera path, with its icon, and of each background's pictures, into a folder", (game, a) => game.BackgroundSheets(a[0])),
        Tells("photos FOLDER", "writes the show's photo in each pose of its strip at the ends of both sliders into a folder", (game, a) => game.PhotoSheets(a[0])),
        Does("devpanel FILE", "writes the developer's panel, which the game removes at once, over what the window shows as a PNG", (game, a) => game.DeveloperPanelShot(a[0])),
        Tells("frames N", "draws and times that many frames", (game, a) => game.Frames(Count(a[0]))),
        Tells("allocations N", "draws that many frames, and tells the bytes that a frame allocates before, in and after its drawing, and the types that the runtime sampled", (game, a) => game.Allocations(Count(a[0]))),
    ];

    public static string Help
    {
        get
        {
            int width = Forms.Max(static form => form.Usage.Length) + 2;
            return string.Join('\n', Forms.Select(form => form.Usage.PadRight(width) + form.Summary));
        }
    }

    /// <summary>Carries a command out, and gives the fields that it adds to the answer.</summary>
    public static object? Perform(Playthrough game, string command)
    {
        foreach (var form in Forms)
        {
            if (form.Match(command) is { } arguments)
                return form.Perform(game, arguments);
        }

        string word = command.Split()[0];
        string[] usages = [.. Forms.Select(static form => form.Usage).Where(usage => usage.Split()[0] == word)];
        throw new PlaytestException(usages is [] ? $"There is no command \"{word}\"." : $"Usage: {string.Join(", or ", usages)}");
    }

    static Form Tells(string usage, string summary, Func<Playthrough, string[], object?> perform) => new(usage, summary, perform);

    static Form Does(string usage, string summary, Action<Playthrough, string[]> perform) => new(usage, summary, (game, a) =>
    {
        perform(game, a);
        return null;
    });

    static int Count(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static Vector2 Point(string[] texts) => new(Number(texts[0]), Number(texts[1]));

    sealed record Form(string Usage, string Summary, Func<Playthrough, string[], object?> Perform)
    {
        /// <summary>The command's arguments; null when it is not of this form.</summary>
        public string[]? Match(string command) =>
            Regex.Match(command, $"^{string.Join(@"\s+", Usage.Split().Select(PatternOf))}$") is { Success: true } match
                ? [.. match.Groups.Values.Skip(1).Select(static group => group.Value)]
                : null;

        static string PatternOf(string word) => word switch
        {
            "N" => "([1-9][0-9]{0,6})",
            "SECONDS" => @"([0-9]{0,6}\.[0-9]+|[0-9]{1,6})",
            "X" or "Y" => @"(-?[0-9]{1,6}(?:\.[0-9]+)?)",
            _ when char.IsUpper(word[0]) => "(.+)",
            _ => word,
        };
    }
}
