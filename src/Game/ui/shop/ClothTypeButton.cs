using Ads;
using Data;

namespace UI.ShopCustomizationAdditional;

/// <summary>The button of one shop section, with its icon, its new badge and its advert mark.</summary>
sealed class ClothTypeButton : Component
{
    internal TypeShopCollection _typeShopElement;
    internal required Image _icon;
    internal Sprite? _activeSprite;
    internal Sprite? _nonActiveSprite;
    internal required Image _newIcon;
    internal AdsIcon? _adsIcon;

    /// <summary>The plate behind the icon, which takes the selected or the resting look.</summary>
    internal Image? _plate;
    internal Sprite? _activePlate;
    internal Sprite? _nonActivePlate;

    public event Action<TypeShopCollection>? TypeSelection;

    public TypeShopCollection TypeShopElement => _typeShopElement;

    public void Click() => TypeSelection?.Invoke(_typeShopElement);

    public void Select() => Look(true);

    public void DeSelect() => Look(false);

    public void ShowNewButton(bool state) => _newIcon.SceneObject.SetActive(state);

    public void SetNewIconParameters(Vector2 position, Vector2 size)
    {
        _newIcon.UiRect.AnchoredPosition = position;
        _newIcon.UiRect.SizeDelta = size;
    }

    void Look(bool active)
    {
        _icon.Sprite = active ? _activeSprite : _nonActiveSprite;
        if (_plate is not null)
            _plate.Sprite = active ? _activePlate : _nonActivePlate;

        _adsIcon?.SceneObject.SetActive(!active);
    }
}
