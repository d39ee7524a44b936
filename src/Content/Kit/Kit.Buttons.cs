namespace Velmora.Content;

static partial class Kit
{
    /// <summary>A pill with a word on it, which is also its name.</summary>
    public static SceneObject Pill(string text, Tone tone, Button? button = null, float width = 520, float height = 152) =>
        Raised(text, tone, width, height, button, Title(text, height * 0.42f, tone.Ink, width - height / 2));

    /// <summary>A disc with an icon on it, after which it is named.</summary>
    public static SceneObject Disc(Glyph icon, Tone tone, Button? button = null, float size = 116) =>
        Raised(icon.Sprite.Name, tone, size, size, button, Symbol(icon, size * 0.52f, tone.Ink));

    /// <summary>A raised button with any pieces on its face.</summary>
    public static SceneObject Raised(
        string name, Tone tone, float width, float height, Button? button, params IEnumerable<SceneObject> pieces) =>
        Pressable(name, button ?? new Button(), Picture(Plates.Raised(tone, height), width, height).Holding(
            Box("Face").Filling(new Insets(Bottom: Plates.EdgeOf(height))).Holding(pieces)));

    /// <summary>Makes a control of any look. The look swells and dips, while the area that takes the pointer stays still.</summary>
    public static SceneObject Pressable(string name, Control control, SceneObject look) =>
        Box(name, look.UiRect.SizeDelta.X, look.UiRect.SizeDelta.Y)
            .With(new Image { Color = Color.Clear, BlocksPointer = true }, control)
            .Holding(look.Filling().With(new CanvasGroup(), new PressLook(control)));

    public static SceneObject OnClick(this SceneObject piece, Action action)
    {
        piece.Giving(out Button button);
        button.Clicked += action;
        return piece;
    }
}
