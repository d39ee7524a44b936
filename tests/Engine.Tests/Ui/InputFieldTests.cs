/*
 * Checks editing in an input field through simulated pointer and keyboard input. The constructor
 * shows a field 800 wide with a caret, a placeholder and a limit of 12 characters, and records its
 * EndEdit and Selected events in lists. The tests press the middle of the screen to focus the
 * field, then type. Press and Type step the world themselves, so their effects can be checked
 * straight after.
 */
namespace Velmora.Engine.Tests;

public sealed class InputFieldTests : DrawingTest
{
    readonly InputField field;
    readonly List<string> ended = [];
    readonly List<string> selected = [];

    public InputFieldTests()
    {
        var label = new Label { Font = Nunito, Size = 60, Align = TextAlign.Left };
        field = new InputField
        {
            TextComponent = label,
            Placeholder = new SceneObject("Placeholder", new UiRect()),
            Caret = new UiRect { SizeDelta = new Vector2(4, 60) },
            CharacterLimit = 12,
        };
        Show(Box(800, 100, new Image { BlocksPointer = true }, field).Holding(
            new SceneObject("Text", new UiRect().Stretch()).With(label).Holding(new SceneObject("Caret", field.Caret)),
            field.Placeholder));
        field.EndEdit += ended.Add;
        field.Selected += selected.Add;
        Game.Step();
    }

    [Fact]
    public void A_press_takes_the_keyboard_and_typing_edits_at_the_caret_until_enter()
    {
        Assert.True(field.Placeholder!.IsActive);
        Press(Display.Size / 2);
        Assert.True(field.IsFocused && World.Input.WantsText);

        Type("Annaa Lee");
        // Four steps left put the caret before " Lee", backspace takes the extra "a", and delete
        // at the start takes the "A". That leaves "nna Lee" for "Jo" to complete.
        Type(EditKey.Left, EditKey.Left, EditKey.Left, EditKey.Left, EditKey.Backspace, EditKey.Home, EditKey.Delete);
        Type("Jo");
        Assert.Equal("Jonna Lee", field.Text);
        Assert.False(field.Placeholder.IsActive);
        // The text area is 800 wide about its centre, so -400 is its left edge, where a caret that
        // had not moved would stand.
        Assert.True(field.Caret!.LocalPosition.X > -400, "The caret stands after what was typed at the start.");

        Type(EditKey.Enter);
        Assert.Equal(["Jonna Lee"], ended);
        Assert.False(field.IsFocused || World.Input.WantsText);

        Type("ignored");
        Assert.Equal("Jonna Lee", field.Text);
    }

    [Theory]
    [InlineData(EditKey.Escape, "Mia")]
    [InlineData(EditKey.None, "Mia Rose")]
    public void Escape_gives_back_the_text_as_it_was_and_a_press_elsewhere_keeps_the_edit(EditKey ending, string kept)
    {
        field.Text = "Mia";
        Press(Display.Size / 2);
        // End puts the caret after "Mia" wherever the press left it.
        Type(EditKey.End);
        Type(" Rose");

        if (ending == EditKey.Escape)
            Type(EditKey.Escape);
        else
            Press(Vector2.One);

        Assert.Equal(kept, Assert.Single(ended));
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void Taking_the_keyboard_is_told_once_for_each_edit()
    {
        field.Text = "Mia";
        Press(Display.Size / 2);
        // The field already has the keyboard, so this second press starts no new edit and is not
        // reported.
        Press(Display.Size / 2);
        Assert.Equal(["Mia"], selected);

        Type(EditKey.Enter);
        field.Interactable = false;
        // A field that is not interactable takes no focus, so only the press after it is told.
        Press(Display.Size / 2);
        field.Interactable = true;
        Press(Display.Size / 2);
        Assert.Equal(["Mia", "Mia"], selected);
    }

    [Fact]
    public void Text_is_held_to_its_limit_and_to_one_line_and_tags_are_shown_as_typed()
    {
        Press(Display.Size / 2);
        Type("<b>Line</b>\nand more");

        // The tagged word takes 11 characters and the line break is dropped, which leaves room for
        // just the "a" of "and".
        Assert.Equal("<b>Line</b>a", field.Text);
        Assert.False(field.TextComponent.RichText);
    }

    /// <summary>
    /// Press and release each get a frame of their own, so that the field sees both.
    /// </summary>
    void Press(Vector2 at)
    {
        World.Input.Move(at);
        World.Input.Press();
        Game.Step();
        World.Input.Release();
        Game.Step();
    }

    void Type(string text)
    {
        World.Input.Type(text);
        Game.Step();
    }

    /// <summary>
    /// The keys go into a single frame, so the field has to apply them in the order typed.
    /// </summary>
    void Type(params EditKey[] keys)
    {
        foreach (var key in keys)
            World.Input.Type(key);

        Game.Step();
    }
}
