namespace Velmora.Engine;

/// <summary>
/// A line of text that the player types into. A press takes the keyboard and places the caret; Enter or a press elsewhere
/// ends the edit, and Escape ends it with the text as it was.
/// </summary>
public class InputField : Control
{
    const float BlinkSeconds = 0.5f;

    string text = "";
    string textAtFocus = "";
    float blinkClock;

    /// <summary>Shows the text; its rich text is turned off, since what is typed is shown as it stands.</summary>
    public required Label TextComponent { get; init; }

    /// <summary>Shown in place of the text while it is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>A thin mark, a child of the text's object, that stands at the caret and blinks while the field has the keyboard.</summary>
    public UiRect? Caret { get; init; }

    /// <summary>The most characters that the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public int CaretIndex { get; private set; }
    public bool IsFocused { get; private set; }

    public event Action<string>? ValueChanged;

    /// <summary>The field has taken the keyboard, with the text that it holds.</summary>
    public event Action<string>? Selected;

    /// <summary>The edit has ended, with this text.</summary>
    public event Action<string>? EndEdit;

    public string Text
    {
        get => text;
        set
        {
            string before = text;
            SetTextWithoutNotice(value);
            if (text != before)
                ValueChanged?.Invoke(text);
        }
    }

    public void SetTextWithoutNotice(string value)
    {
        text = Limited(value.ReplaceLineEndings("").Replace("\n", "", StringComparison.Ordinal));
        CaretIndex = Math.Min(CaretIndex, text.Length);
        TextComponent.Text = text;
        Placeholder?.SetActive(text.Length == 0);
    }

    public void Focus()
    {
        if (!TakesInput)
            return;

        bool selected = !IsFocused;
        (IsFocused, textAtFocus, blinkClock) = (true, text, 0);
        World.Input.WantsText = true;
        if (selected)
            Selected?.Invoke(text);
    }

    protected override void OnWake()
    {
        TextComponent.RichText = false;
        SetTextWithoutNotice(text);
        Caret?.SceneObject.SetActive(false);
    }

    protected internal override void OnPress()
    {
        Focus();
        if (TextComponent.UiRect.FromScreen(World.Input.Position) is { } point)
            CaretIndex = TextComponent.CaretAt(point);
    }

    protected internal override void OnDeselect() => Finish(restore: false);

    protected internal override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsFocused)
            return;

        foreach (var keystroke in World.Input.Keystrokes)
        {
            Edit(keystroke);
            if (!IsFocused)
                return;
        }

        blinkClock += World.Clock.Delta;
        if (Caret is not null)
        {
            Caret.SceneObject.SetActive(blinkClock % (2 * BlinkSeconds) < BlinkSeconds);
            Caret.LocalPosition = new Vector3(TextComponent.CaretPosition(CaretIndex), 0);
        }
    }

    protected override void OnDisable()
    {
        Finish(restore: false);
        base.OnDisable();
    }

    void Edit(Keystroke keystroke)
    {
        blinkClock = 0;
        switch (keystroke.Key)
        {
            case EditKey.None:
                Insert(keystroke.Text);
                break;
            case EditKey.Backspace when CaretIndex > 0:
                CaretIndex--;
                Text = text.Remove(CaretIndex, 1);
                break;
            case EditKey.Delete when CaretIndex < text.Length:
                Text = text.Remove(CaretIndex, 1);
                break;
            case EditKey.Left:
                CaretIndex = Math.Max(CaretIndex - 1, 0);
                break;
            case EditKey.Right:
                CaretIndex = Math.Min(CaretIndex + 1, text.Length);
                break;
            case EditKey.Home:
                CaretIndex = 0;
                break;
            case EditKey.End:
                CaretIndex = text.Length;
                break;
            case EditKey.Enter:
                Finish(restore: false);
                break;
            case EditKey.Escape:
                Finish(restore: true);
                break;
        }
    }

    void Insert(string typed)
    {
        typed = typed.ReplaceLineEndings("");
        int room = CharacterLimit > 0 ? Math.Max(CharacterLimit - text.Length, 0) : typed.Length;
        typed = typed[..Math.Min(room, typed.Length)];
        if (typed.Length == 0)
            return;

        string before = text;
        int caret = CaretIndex;
        Text = text.Insert(caret, typed);
        CaretIndex = caret + (text.Length - before.Length);
    }

    string Limited(string value) => CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;

    void Finish(bool restore)
    {
        if (!IsFocused)
            return;

        IsFocused = false;
        World.Input.WantsText = false;
        Caret?.SceneObject.SetActive(false);
        if (restore)
            Text = textAtFocus;

        EndEdit?.Invoke(text);
    }
}
