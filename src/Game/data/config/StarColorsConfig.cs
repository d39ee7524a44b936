/*
 * Holds seven colours in internal fields, which whoever builds the config fills, and hands them
 * out through read-only properties. Nothing here chooses between them: the caller decides which
 * state a star or outline is in and asks for that colour. A colour that is never set stays white.
 */
namespace Data;

/// <summary>The colours of the stars and outlines of pose buttons and of pose icons on the progress road.</summary>
sealed class StarColorsConfig(string name = "") : Config(name)
{
    internal Color _activeStarColor = Color.White;
    internal Color _nonActiveStarColor = Color.White;
    internal Color _activeOutlineColor = Color.White;
    internal Color _nonActiveOutlineColor = Color.White;
    internal Color _requiredLevelOutlineColor = Color.White;
    internal Color _progressNonActiveColor = Color.White;
    internal Color _progressNonActiveOutlineColor = Color.White;

    public Color ActiveStarColor => _activeStarColor;
    public Color NonActiveStarColor => _nonActiveStarColor;
    public Color ActiveOutlineColor => _activeOutlineColor;
    public Color NonActiveOutlineColor => _nonActiveOutlineColor;
    public Color RequiredLevelOutlineColor => _requiredLevelOutlineColor;
    public Color ProgressNonActiveColor => _progressNonActiveColor;
    public Color ProgressNonActiveOutlineColor => _progressNonActiveOutlineColor;
}
