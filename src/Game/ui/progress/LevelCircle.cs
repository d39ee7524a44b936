using System.Globalization;
using Data;

namespace UI.Panels.ProgressAdditional;

/// <summary>The disc of a row that bears its level's number, full once the level is reached.</summary>
sealed class LevelCircle : Component
{
    /// <summary>The highest level, read once per road; -1 until then.</summary>
    static int currentGameLevel = -1;

    internal Image? _background;
    internal Sprite? _activeSprite;
    internal Sprite? _nonActiveSprite;
    internal Label? _label;
    internal Color _activeColor = Color.White;
    internal Color _nonActiveColor = Color.White;

    public static void CheckLevel()
    {
        if (currentGameLevel == -1)
            currentGameLevel = SaveData.MaxLevel;
    }

    public void Init(int level)
    {
        CheckLevel();
        _label?.Text = string.Format(CultureInfo.InvariantCulture, "{0}", level + 1);
        bool ahead = currentGameLevel < level + 1;
        _label?.Color = ahead ? _nonActiveColor : _activeColor;
        _background?.Sprite = ahead ? _nonActiveSprite : _activeSprite;
    }

    // The next road reads the highest level afresh.
    protected override void OnDestroy() => currentGameLevel = -1;
}
