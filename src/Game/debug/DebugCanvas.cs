/*
 * Turns clicks on the panel's buttons into two kinds of effect: flips of static mode flags, with a
 * matching tint, and named commands that Send raises through the static event of
 * CreativeMonoDebug. OnWake sets the starting visibility and attaches the click handlers, and
 * OnEnable refreshes what depends on the save. The flags and the brassiere index are static and so
 * belong to the run, while the girl and background numbers belong to one panel. Each SetValueLevel
 * or SetValueSubscriber is followed by RegenerateLevel, and that order has to be kept when a
 * command is added.
 */
using System.Globalization;
using Character;
using Data;
using UiManager = Velmora.Core.Ui.UiManager;

namespace CreativeDebug;

/// <summary>
/// The developer's cheat panel: switches for the content modes, and buttons that send named commands. It removes itself in the
/// frame that it wakes, before anyone can press it, so every mode stays off for the whole run and no command is ever sent.
/// </summary>
sealed class DebugCanvas : Component
{
    public static DebugCanvas? Instance { get; private set; }

    public static bool IsCustomMode { get; private set; }
    public static bool IsCreativeDebugAllContentMode { get; private set; }
    public static bool IsCreativeDebugBonusMode { get; private set; }
    public static bool IsCreativeDebugModeCreativeGirl { get; private set; }
    public static bool IsCreativeDebugModeGirlCollection { get; private set; }
    public static bool IsCreativeDebugModeLevelVariants { get; private set; }
    public static bool IsCreativeDebugModeButtonPress { get; private set; }

    /// <summary>The brassiere set that the all-content mode shows, among <see cref="setBrassiere"/>.</summary>
    public static int IndexSetBrassiere { get; private set; }

    /// <summary>The tints of a mode's button while the mode is on and off, and of the chosen brassiere set.</summary>
    internal Color on = Color.White, off = Color.White, chosen = Color.White;

    /// <summary>
    /// Both count from 1, which is also the lowest number that Previous steps down to; the next
    /// buttons raise them with no upper limit.
    /// </summary>
    internal int indexGirl = 1, indexBackground = 1;

    /// <summary>Hides the panel whenever it is switched on.</summary>
    internal bool isDisableDebug;

    internal required Button deleteAllData, debugEnableList, tutorialButton;
    internal required Button customMode, allContentMode, bonusMode;
    internal required Button butModeLevelVariants, butModeGirlCollection, butModeButtonPress, butModeCreativeGirl;
    internal required Button[] setBrassiere;
    internal required Button skipModule, skipLevel, nextLevel, backLevel, setLevel, setSub;
    internal required Button prevBackground, nextBackground, prevGirl, nextGirl;
    internal required SceneObject setBrassiereGroup, windowListDebug, arrowBackground, arrowGirl, arrowLevel;
    internal required InputField inLevel, inSub;

    static UiManager UiManager => World.Container.Resolve<UiManager>();

    /// <summary>
    /// Read from the save at each use, so a handler works from the level as it stands at the click.
    /// </summary>
    static int Level => SaveData.Instance.Level;

    /// <summary>Shows the panel, or hides it.</summary>
    public void Show() => SceneObject.SetActive(!SceneObject.ActiveSelf);

    public void EnableModeGirlCollection()
    {
        IsCreativeDebugModeGirlCollection = !IsCreativeDebugModeGirlCollection;
        Tint(butModeGirlCollection, IsCreativeDebugModeGirlCollection);
        UiManager.ReloadPanel(GameScenes.Menu, true);
    }

    /// <summary>
    /// The assignment's result is the argument, so the tint follows the new state and not the one
    /// before the click.
    /// </summary>
    public void EnableModeLevelVariants() => Tint(butModeLevelVariants, IsCreativeDebugModeLevelVariants = !IsCreativeDebugModeLevelVariants);

    public void EnableModeButtonPress() => Tint(butModeButtonPress, IsCreativeDebugModeButtonPress = !IsCreativeDebugModeButtonPress);

    public void SetIndexBrassiere(int index)
    {
        IndexSetBrassiere = index;
        TintBrassiereSets();
    }

    /// <summary>Sets the followers to a number, for a control that gives one without the field.</summary>
    public void AddSubscribers(long count)
    {
        // The count travels boxed as a long, the same type that SetSubscribers sends; a listener
        // that unboxes it needs exactly that type.
        Send("SetValueSubscriber", count);
        Send("RegenerateLevel");
    }

    protected override void OnWake()
    {
        // This call does not end the method: the steps below still run on this panel, and Instance
        // is still set.
        SceneObject.Destroy();
        foreach (var piece in new[] { windowListDebug, setBrassiereGroup, skipLevel.SceneObject, skipModule.SceneObject })
            piece.SetActive(false);

        WireButtons();
        ShowArrows();
        Instance = this;
        SceneObject.SetActive(false);
        butModeCreativeGirl.Clicked += EnableModeCreativeGirl;
        foreach (var button in new[] { butModeButtonPress, butModeGirlCollection, butModeLevelVariants })
            button.SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        // Hiding does not return, so the tutorial button's tint is brought up to date even for a
        // hidden panel.
        if (isDisableDebug)
            SceneObject.SetActive(false);

        Tint(tutorialButton, SaveData.Instance.DebugTutorialDisabled);
    }

    void WireButtons()
    {
        nextLevel.Clicked += NextLevel;
        skipLevel.Clicked += SkipLevel;
        backLevel.Clicked += BackLevel;
        setLevel.Clicked += SetLevel;
        setSub.Clicked += SetSubscribers;
        skipModule.Clicked += static () => Send("SkipModule");
        // The new number is stored first and then sent: from 3 the command carries 2, and at 1 it
        // sends 1 again.
        prevGirl.Clicked += () => Send("SetCustomGirl", indexGirl = Previous(indexGirl));
        nextGirl.Clicked += () => Send("SetCustomGirl", ++indexGirl);
        prevBackground.Clicked += () => Send("SetCustomBackground", indexBackground = Previous(indexBackground));
        nextBackground.Clicked += () => Send("SetCustomBackground", ++indexBackground);
        customMode.Clicked += EnableCustomMode;
        allContentMode.Clicked += EnableAllContentMode;
        bonusMode.Clicked += () => Tint(bonusMode, IsCreativeDebugBonusMode = !IsCreativeDebugBonusMode);
        tutorialButton.Clicked += SwitchTutorials;
        debugEnableList.Clicked += SwitchList;
        deleteAllData.Clicked += DeleteAllData;
    }

    static void NextLevel()
    {
        Send("NullScreenShotFinishLevel");
        Send("SetValueLevel", Level + 1);
        Send("RegenerateLevel");
    }

    static void SkipLevel()
    {
        // The level has already been moved on and regenerated when the follower command goes out
        // last.
        NextLevel();
        Send("AddSubscriberFinishLevel");
    }

    static void BackLevel()
    {
        // Level 1 is the floor: from 2 the command carries 1, and from 1 nothing is sent.
        if (Level < 2)
            return;

        Send("SetValueLevel", Level - 1);
        Send("RegenerateLevel");
    }

    // A field that holds no whole number sends nothing; either way it is cleared for the next entry.
    void SetLevel()
    {
        // An empty field counts as "1" and so goes to level 1. A number typed in is sent as it is,
        // with no check of its range.
        if (NumberIn(inLevel, whenEmpty: "1") is { } level)
        {
            Send("SetValueLevel", level);
            Send("RegenerateLevel");
        }

        inLevel.Text = "";
    }

    void SetSubscribers()
    {
        // The substitute for an empty field is itself no number, so an empty field leaves the
        // followers alone.
        if (NumberIn(inSub, whenEmpty: "") is { } count)
        {
            Send("SetValueSubscriber", (long)count);
            Send("RegenerateLevel");
        }

        inSub.Text = "";
    }

    void EnableCustomMode()
    {
        Tint(customMode, IsCustomMode = !IsCustomMode);
        ShowArrows();
    }

    void EnableAllContentMode()
    {
        Tint(allContentMode, IsCreativeDebugAllContentMode = !IsCreativeDebugAllContentMode);
        setBrassiereGroup.SetActive(IsCreativeDebugAllContentMode);
        TintBrassiereSets();
    }

    void EnableModeCreativeGirl()
    {
        Tint(butModeCreativeGirl, IsCreativeDebugModeCreativeGirl = !IsCreativeDebugModeCreativeGirl);
        UiManager.ReloadPanel(GameScenes.Menu, true);
        Send("OpenAllGirl");
    }

    void SwitchTutorials()
    {
        var save = SaveData.Instance;
        // The "on" tint means that tutorials are disabled, not that they run.
        Tint(tutorialButton, save.DebugTutorialDisabled = !save.DebugTutorialDisabled);
    }

    void SwitchList()
    {
        windowListDebug.SetActive(!windowListDebug.ActiveSelf);
        // Closing the list hides the whole panel with it, so Show is needed to bring the panel
        // back.
        if (!windowListDebug.ActiveSelf)
            SceneObject.SetActive(false);
    }

    static void DeleteAllData()
    {
        Screenshot.ClearAllTextures();
        World.Application.Quit();
    }

    /// <summary>
    /// The level arrows and the girl and background arrows exclude each other, so this has to run
    /// after each change of IsCustomMode.
    /// </summary>
    void ShowArrows()
    {
        arrowLevel.SetActive(!IsCustomMode);
        arrowGirl.SetActive(IsCustomMode);
        arrowBackground.SetActive(IsCustomMode);
    }

    /// <summary>
    /// An index outside the array raises no error here; it just leaves every set white.
    /// </summary>
    void TintBrassiereSets()
    {
        for (int i = 0; i < setBrassiere.Length; i++)
            setBrassiere[i].SceneObject.Find<Graphic>()?.Color = i == IndexSetBrassiere ? chosen : Color.White;
    }

    void Tint(Button button, bool isOn) => button.SceneObject.Find<Graphic>()?.Color = isOn ? on : off;

    /// <summary>
    /// 5 gives 4 and 2 gives 1, while 1 or less comes back unchanged.
    /// </summary>
    static int Previous(int index) => index >= 2 ? index - 1 : index;

    /// <summary>
    /// Null stands for text that is no int, such as "12a" or a number too large for one.
    /// Surrounding spaces and a leading sign are accepted, so "-5" gives -5.
    /// </summary>
    static int? NumberIn(InputField field, string whenEmpty) =>
        int.TryParse(field.Text.Length == 0 ? whenEmpty : field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            ? number
            : null;

    static void Send(string nameCode, params object[] value)
    {
        // A command without arguments reaches the listeners with null in place of an empty array.
        if (value.Length == 0)
            CreativeMonoDebug.CreativeExecuteDebug(nameCode);
        else
            CreativeMonoDebug.CreativeExecuteDebug(nameCode, value);
    }
}
