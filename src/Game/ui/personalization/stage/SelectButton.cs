/*
 * Stands for one stage on the strip: a click only hands the button itself to the listeners, and
 * its look changes when TabsController calls SetState.
 */
using Ads;
using Data;

namespace UI.PersonalizationPanelAdditional;

/// <summary>A button of the stage strip, standing for one design stage.</summary>
sealed class SelectButton : Component
{
    public event Action<SelectButton>? OnClick;

    internal ItemType _itemType;
    internal required Image _icon;
    internal required SceneObject _background;
    internal Vector2 _activeIconSize = new(80, 80);
    internal Vector2 _nonActiveIconSize = new(64, 64);
    internal AdsIcon? _selectedAdsIcon;
    internal AdsIcon? _nonSelectedAdsIcon;

    ButtonState currentState = ButtonState.None;

    public ItemType ItemType => _itemType;
    public ButtonState State => currentState;

    public void Init(ItemType type, Sprite? sprite)
    {
        _itemType = type;
        // A null sprite leaves the icon that is already there.
        _icon.Sprite = sprite ?? _icon.Sprite;
    }

    public void Click() => OnClick?.Invoke(this);

    public void SetState(ButtonState state)
    {
        // A button starts at None, so its first Active, NonActive or Passed goes through, while a
        // repeat changes nothing.
        if (state == currentState)
            return;

        _selectedAdsIcon?.SceneObject.SetActive(state == ButtonState.Active);
        _nonSelectedAdsIcon?.SceneObject.SetActive(state != ButtonState.Active);
        switch (state)
        {
            // Only the badges were touched above; background and icon size stay as they were.
            case ButtonState.None:
                break;
            case ButtonState.Active:
                Look(active: true);
                break;
            // The two share a look but stay apart in State, so callers can still tell them from
            // each other.
            case ButtonState.NonActive or ButtonState.Passed:
                Look(active: false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state));
        }

        currentState = state;
    }

    void Look(bool active)
    {
        _background.SetActive(active);
        _icon.UiRect.SizeDelta = active ? _activeIconSize : _nonActiveIconSize;
    }
}
