/*
 * Holds a hairstyle's model path and its paint settings as plain data, which a CharacterConfig
 * exposes and whose paint switch it passes on.
 */
namespace Data;

/// <summary>A hairstyle and the colours of the hair and brows.</summary>
sealed class HairConfig(string name = "") : Config(name)
{
    internal required ItemResources hairResources;
    internal bool isPaintHair = true;
    internal Color mainColorHair = Color.White;
    internal Color shadowColorHair = Color.White;
    internal Color mainColorBrows = Color.White;
    internal Color shadowColorBrows = Color.White;

    /// <summary>
    /// Looked up again at each read, not kept here; an empty path gives null without asking the
    /// resources.
    /// </summary>
    public Template? Hair => hairResources.GetItem<Template>();
    public bool IsPaintHair => isPaintHair;
    public Color MainColorHair => mainColorHair;
    public Color ShadowColorHair => shadowColorHair;
    public Color MainColorBrows => mainColorBrows;
    public Color ShadowColorBrows => shadowColorBrows;
}
