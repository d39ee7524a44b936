using System.Globalization;

namespace UI.Menu;

/// <summary>A stop on the rank bar: the reward's picture, and the level at which it comes or a tick once it is reached.</summary>
class RankProgressIcon : Component
{
    internal required Image _icon;
    internal required SceneObject _newIcon;
    internal required Label _levelText;

    /// <summary>The requirement day of the reward; for a bonus stop, its bonus level.</summary>
    public int Day { get; private set; }

    public virtual void Init(Sprite? sprite, int day, bool checkmark)
    {
        Mark(day, day + 1, checkmark);
        _icon.Sprite = sprite;
    }

    public virtual void DisableText() => _levelText.SceneObject.SetActive(false);

    protected void Mark(int day, int shownLevel, bool checkmark)
    {
        Day = day;
        _levelText.Text = shownLevel.ToString(CultureInfo.InvariantCulture);
        _newIcon.SetActive(checkmark);
        _levelText.SceneObject.SetActive(!checkmark);
    }
}

/// <summary>A bonus level's stop, which shows the bonus level itself and keeps its own picture unless given one.</summary>
sealed class BonusIcon : RankProgressIcon
{
    public override void Init(Sprite? sprite, int day, bool checkmark)
    {
        Mark(day, day, checkmark);
        if (sprite is not null)
            _icon.Sprite = sprite;
    }
}

/// <summary>A new model's stop.</summary>
sealed class GirlIcon : RankProgressIcon;

/// <summary>A pack of clothes' stop.</summary>
sealed class SingleImage : RankProgressIcon;
