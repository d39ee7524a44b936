/*
 * Dresses the start button once per Init call, from whether the current level is a bonus one, so a
 * later level change shows only after another call.
 */
using Data;

namespace UI;

/// <summary>The start button's look: the day's, or a bonus day's.</summary>
sealed class StartButton : Component
{
    internal required Image _back;
    internal required Sprite _mainSprite;
    internal required Sprite _bonusSprite;
    internal required Label _dayText;
    internal Color _mainColor = Color.White;
    internal Color _bonusColor = Color.White;
    internal required SceneObject _mainText;
    internal required SceneObject _bonusText;

    public void Init()
    {
        // With no ShopCustomization instance the button takes the ordinary look.
        bool bonus = ShopCustomization.Instance?.IsCurrentBonusLevel ?? false;
        _back.Sprite = bonus ? _bonusSprite : _mainSprite;
        _dayText.Color = bonus ? _bonusColor : _mainColor;
        _mainText.SetActive(!bonus);
        _bonusText.SetActive(bonus);
    }
}
