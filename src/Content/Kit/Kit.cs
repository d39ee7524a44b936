namespace Velmora.Content;

/// <summary>The pieces that every layout is declared from, so that the look is changed in one place.</summary>
static partial class Kit
{
    /// <summary>The distance that controls keep from the screen's edge.</summary>
    public const float Margin = 40;

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Box(string name, float width = 0, float height = 0) =>
        new SceneObject(name, new UiRect()).Sized(width, height);

    /// <summary>Pieces that belong together, in a rectangle as large as its parent's.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> pieces) => Box(name).Filling().Holding(pieces);

    public static SceneObject Picture(Sprite sprite, float width, float height, Color? tint = null) =>
        Picture(sprite, tint).Sized(width, height);

    /// <summary>A picture at its own size.</summary>
    public static SceneObject Picture(Sprite sprite, Color? tint = null) =>
        Box(sprite.Name, sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static SceneObject Symbol(Glyph icon, float size, Color color) => Picture(icon, size, size, color);

    /// <summary>A picture behind a whole panel, which hides and blocks all that is beneath it.</summary>
    public static SceneObject Backdrop(Sprite sprite) => Picture(sprite).Filling().Solid();

    /// <summary>Dims and blocks all that is beneath it.</summary>
    public static SceneObject Veil() => Box("Veil").Filling().With(new Image { Color = Palette.Plum.WithAlpha(0.62f) }).Solid();

    public static SceneObject Card(float width, float height, float radius = 48, Color? color = null) =>
        Picture(Plates.Card(color ?? Palette.Cream, radius), width, height).Named("Card").Solid();

    /// <summary>A card under a ribbon that bears its title.</summary>
    public static SceneObject Dialog(string title, float height, params IEnumerable<SceneObject> pieces) =>
        Card(880, height, radius: 72).Holding(pieces).Holding(
            Picture(Plates.Raised(Tone.Berry, 136), 560, 136).At(Anchor.Top, y: -64).Holding(
                Title(title, 68, Palette.White).Filling(new Insets(48, Plates.EdgeOf(136), 48))));

    /// <summary>A rounded track that fills from the left. It takes no input.</summary>
    public static SceneObject Bar(float width, float height, Tone tone, out Slider slider)
    {
        const float Rim = 9;
        float inner = height - Rim * 2;

        // The fill overhangs its area by its round ends, so that an empty bar shows a bead rather than a sliver.
        return Picture(Plates.Card(Palette.White, height / 2), width, height).Named("Bar").Holding(
                Picture(Plates.Flat(inner / 2), Palette.Locked).Filling(Insets.All(Rim)),
                Box("Area").Filling(Insets.Of(sides: height / 2, ends: Rim)).Holding(
                    Picture(Plates.Filled(tone, inner)).Filling(Insets.Of(sides: -inner / 2, ends: 0)).As(out var fill)))
            .With(new Slider { Fill = fill.UiRect, Interactable = false }, out slider);
    }
}
