using Ads;

namespace UI.ShopCustomizationAdditional;

/// <summary>The label of one section of a two-way switch: its plate and its word take the selected or the resting colours.</summary>
sealed class SectionButton : Component
{
    internal required Image _background;
    internal Color _activeBackgroundColor = Color.White;
    internal Color _inactiveBackgroundColor = Color.White;
    internal required Label _text;
    internal Color _activeTextColor = Color.White;
    internal Color _inactiveTextColor = Color.White;
    internal AdsIcon? _adsIcon;

    public string Text
    {
        get => _text.Text;
        set => _text.Text = value;
    }

    public void Select()
    {
        _background.Color = _activeBackgroundColor;
        _text.Color = _activeTextColor;
        _adsIcon?.SceneObject.SetActive(false);
    }

    public void DeSelect()
    {
        _background.Color = _inactiveBackgroundColor;
        _text.Color = _inactiveTextColor;
        _adsIcon?.SceneObject.SetActive(true);
    }
}
