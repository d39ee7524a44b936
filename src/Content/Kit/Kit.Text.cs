namespace Velmora.Content;

static partial class Kit
{
    const float SmallestText = 28;

    /// <summary>Heavy lettering, for titles, buttons and numbers. It shrinks to stay in its box.</summary>
    public static SceneObject Title(string text, float size, Color? color = null, float width = 900) =>
        Lettering(text, Fonts.Black, size, color ?? Palette.Plum, width);

    /// <summary>Plainer lettering, for everything else.</summary>
    public static SceneObject Text(string text, float size, Color? color = null, float width = 900) =>
        Lettering(text, Fonts.Bold, size, color ?? Palette.Quiet, width);

    static SceneObject Lettering(string text, Font font, float size, Color color, float width) =>
        Box("Text", width, size * 1.4f).With(new Label { Text = text, Font = font, Size = size, MinSize = SmallestText, Color = color });
}
