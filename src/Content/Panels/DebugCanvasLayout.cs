/*
 * Lays out the developer panel and ties its keys to the debug behaviour. The buttons are made
 * first, because each is needed twice: once in a key on the panel and once in a field of the
 * behaviour. The strips that the behaviour handles as groups are kept in variables for the same
 * reason. One method makes the look and wires the behaviour, and the other attaches that behaviour
 * to the root, so a caller can have the picture alone.
 */
using CreativeDebug;

namespace Velmora.Content;

/// <summary>
/// The developer's cheat panel along the top of the screen: the day and follower controls, the model and backdrop arrows, and
/// a drawer of content modes. The panel removes itself in the frame that it wakes, so players never meet it.
/// </summary>
static class DebugCanvasLayout
{
    /// <summary>
    /// Keys are Row - 12 = 72 high, the same as KeyWidth, so a key of the default width is square.
    /// </summary>
    const float Width = 1000, Row = 84, Gap = 12, KeyWidth = 72;
    /// <summary>
    /// This number sets the buttons, their labels and their handlers together, since all of them
    /// run over the same array.
    /// </summary>
    const int BrassiereSets = 4;

    public static SceneObject Build()
    {
        var look = Look(out var canvas);
        return look.With(canvas);
    }

    /// <summary>The panel without its behaviour, which would take it away at once: for a picture of it.</summary>
    public static SceneObject Look(out DebugCanvas canvas)
    {
        // The spread into an array runs the query once. Left as a lazy query, it would make new
        // buttons at each pass, and the keys shown would not be the ones wired below.
        Button[] sets = [.. Enumerable.Range(1, BrassiereSets).Select(static _ => new Button())];
        // Each call gives the input field for the behaviour and the box that holds it for the
        // layout.
        var (levelField, levelEntry) = Field("Day", 180);
        var (followerField, followerEntry) = Field("Followers", 260);
        Button next = new(), back = new(), skip = new(), setLevel = new(), setFollowers = new(), skipStage = new();
        Button prevGirl = new(), nextGirl = new(), prevBackground = new(), nextBackground = new();
        Button custom = new(), allContent = new(), bonus = new(), creativeGirl = new();
        Button girlCollection = new(), levelVariants = new(), buttonPress = new();
        Button tutorials = new(), list = new(), deleteAll = new();

        var dayArrows = Strip("Day arrows", Arrow(Icon.Back, back), Arrow(Icon.Next, next), Key("Skip", skip, 120));
        var girlArrows = Strip("Model arrows", Arrow(Icon.Back, prevGirl), Caption("Model"), Arrow(Icon.Next, nextGirl));
        var backgroundArrows = Strip("Backdrop arrows", Arrow(Icon.Back, prevBackground), Caption("Backdrop"), Arrow(Icon.Next, nextBackground));
        // The labels count from 1 while the indexes count from 0, so the key marked 1 stands for
        // set 0.
        var brassiereSets = Strip("Brassiere sets", [Caption("Set"), .. sets.Select(static (set, i) => Key($"{i + 1}", set))]);
        // The drawer contains the strip of sets, so hiding the drawer hides that strip as well,
        // whatever the strip's own state.
        var drawer = Column("Modes",
            Strip("Level modes", Key("Custom", custom, 220), Key("All content", allContent, 260), Key("Bonus", bonus, 200)),
            Strip("Menu modes", Key("All models", creativeGirl, 260), Key("Collection", girlCollection, 260)),
            Strip("Stage modes", Key("Day variants", levelVariants, 280), Key("Press button", buttonPress, 280)),
            brassiereSets);

        // The height of 0 is only a start: the fitter takes the height from the rows, while the
        // width stays at 1000.
        var panel = Picture(Plates.Card(Palette.Plum.WithAlpha(0.92f), 32), Width, 0).Named("Developer panel").Solid()
            .With(Lines(), new FitContent { Width = false, Height = true })
            .Holding(
                Strip("Day", dayArrows, levelEntry, Key("Go", setLevel)),
                Strip("Followers", followerEntry, Key("Set", setFollowers, 100)),
                Strip("Looks", girlArrows, backgroundArrows),
                Strip("Tools", Key("Hints", tutorials, 150), Key("Skip stage", skipStage, 220), Key("Modes", list, 160),
                    Key("Wipe all", deleteAll, 180)),
                drawer);
        // With anchors and pivot at the top centre, the panel hangs one margin below the top edge
        // and grows downwards as rows are added.
        var rect = panel.UiRect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (new(0.5f, 1), new(0.5f, 1), new(0.5f, 1), new(0, -Margin));
        // The root has a canvas of its own, so the panel is sorted by the developer depth and not
        // by its place among other objects.
        var root = Group("Debug canvas", panel).With(new Canvas { SortOrder = (int)PanelDepth.Developer });

        canvas = new DebugCanvas
        {
            on = Palette.Mint,
            off = Palette.Rose,
            chosen = Palette.Gold,
            deleteAllData = deleteAll,
            debugEnableList = list,
            tutorialButton = tutorials,
            customMode = custom,
            allContentMode = allContent,
            bonusMode = bonus,
            butModeLevelVariants = levelVariants,
            butModeGirlCollection = girlCollection,
            butModeButtonPress = buttonPress,
            butModeCreativeGirl = creativeGirl,
            setBrassiere = sets,
            skipModule = skipStage,
            skipLevel = skip,
            nextLevel = next,
            backLevel = back,
            setLevel = setLevel,
            setSub = setFollowers,
            prevBackground = prevBackground,
            nextBackground = nextBackground,
            prevGirl = prevGirl,
            nextGirl = nextGirl,
            setBrassiereGroup = brassiereSets,
            windowListDebug = drawer,
            arrowBackground = backgroundArrows,
            arrowGirl = girlArrows,
            arrowLevel = dayArrows,
            inLevel = levelField,
            inSub = followerField,
        };

        // A lambda may not capture an out parameter, so the handlers in the loop below need this
        // local copy of the reference.
        var wired = canvas;
        // These three modes and the set keys get their handlers here; the remaining buttons are
        // only handed over through the fields above.
        girlCollection.Clicked += wired.EnableModeGirlCollection;
        levelVariants.Clicked += wired.EnableModeLevelVariants;
        buttonPress.Clicked += wired.EnableModeButtonPress;
        for (int i = 0; i < sets.Length; i++)
        {
            // A for loop has one variable for all its turns, so without this copy each key would
            // send the final value, 4, instead of its own 0 to 3.
            int index = i;
            sets[i].Clicked += () => wired.SetIndexBrassiere(index);
        }

        return root;
    }

    /// <summary>A plain key: a flat plate that the panel tints to show a mode, with its word on it.</summary>
    static SceneObject Key(string text, Button button, float width = KeyWidth) =>
        Plate(text, button, width).Holding(Title(text, 30, Palette.Plum, width - 16).Filling());

    /// <summary>
    /// The key takes its object name from the sprite, so arrows with the same icon share a name and
    /// are told apart by the strip around them.
    /// </summary>
    static SceneObject Arrow(Glyph icon, Button button) =>
        Plate(icon.Sprite.Name, button, KeyWidth).Holding(Symbol(icon, 40, Palette.Plum).At(Anchor.Centre));

    /// <summary>
    /// The button sits on the plate's own object, together with the picture that gives the key its
    /// colour.
    /// </summary>
    static SceneObject Plate(string name, Button button, float width) =>
        Picture(Plates.Flat(14), width, Row - 12, Palette.White).Named(name).Solid().With(button);

    /// <summary>
    /// The box has a key's height but no button, so it lines up with the arrows on either side and
    /// does nothing when pressed.
    /// </summary>
    static SceneObject Caption(string text) => Box(text, 150, Row - 12).Holding(Title(text, 30, Palette.Cream, 150).Filling());

    /// <summary>A cream box that takes digits, with a quiet word in it while it is empty.</summary>
    static (InputField Field, SceneObject Look) Field(string hint, float width)
    {
        // The text and the hint have the same insets, so digits appear where the hint stood. A
        // field 180 wide leaves 156 for them.
        var text = Title("", 32, Palette.Plum, width - 24).Filling(Insets.Of(sides: 12, ends: 0));
        var placeholder = Text(hint, 30, Palette.Quiet, width - 24).Filling(Insets.Of(sides: 12, ends: 0));
        // Nine digits reach 999,999,999 at most, which still fits a 32-bit integer.
        var field = new InputField { TextComponent = text.Get<Label>(), Placeholder = placeholder, CharacterLimit = 9 };
        var look = Picture(Plates.Flat(14), width, Row - 12, Palette.Cream).Named(hint + " field").Solid().With(field)
            .Holding(placeholder, text);
        return (field, look);
    }

    /// <summary>
    /// A strip starts with no width and is fitted to its keys, so strips of different lengths can
    /// be put inside one another, as in the Looks row.
    /// </summary>
    static SceneObject Strip(string name, params IEnumerable<SceneObject> keys) =>
        Box(name, 0, Row - 12).With(LayoutGroup.Row(Gap), new FitContent()).Holding(keys);

    /// <summary>
    /// The width of 976 is what the panel's padding of 12 on each side leaves free.
    /// </summary>
    static SceneObject Column(string name, params IEnumerable<SceneObject> rows) =>
        Box(name, Width - 2 * Gap, 0).With(Lines(), new FitContent { Width = false, Height = true }).Holding(rows);

    /// <summary>Rows down from the top left.</summary>
    static LayoutGroup Lines() => new() { Gap = new Vector2(Gap), PerLine = 1, Padding = Insets.All(Gap), Alignment = new(0, 1) };
}
