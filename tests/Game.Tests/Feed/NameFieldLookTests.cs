/*
 * Checks which pictures of the name field are active, by focusing the field and then ending the
 * edit with the Enter key, as a player would.
 */
using UI.Panels.InstargramAdditional;

namespace Velmora.Game.Tests.Feed;

/// <summary>The model's name field: its background while it is edited, its pen and tick at rest.</summary>
public sealed class NameFieldLookTests : GameTest
{
    [Fact]
    public void Editing_the_name_shows_the_background_in_place_of_the_pen_and_tick()
    {
        var field = new InputField { TextComponent = new Label() };
        var (pen, check, background) = (new Image(), new Image(), new Image());
        var look = new CharacterNameInputFieldAdditional { _inputField = field, _iconPen = pen, _iconCheck = check, _background = background };
        new SceneObject("Name", new UiRect()).With(field, look).Holding(
            new SceneObject("Pen", new UiRect()).With(pen),
            new SceneObject("Check", new UiRect()).With(check),
            new SceneObject("Background", new UiRect()).With(background)).Spawn();
        // Called after the spawn and before the focus, so that the look follows the field's first
        // edit.
        look.Init();
        (bool, bool, bool) Shown() => (pen.SceneObject.ActiveSelf, check.SceneObject.ActiveSelf, background.SceneObject.ActiveSelf);

        field.Focus();
        Assert.Equal((false, false, true), Shown());

        // Focusing swaps the pictures at once, but a typed key is handled only in the next frame.
        World.Input.Type(EditKey.Enter);
        Game.Step();
        Assert.Equal((true, true, false), Shown());
    }
}
