using Data;

namespace UI.ShopCustomizationAdditional;

/// <summary>One cell of a shop grid. A click reports the cell's place among its siblings, or -1 for the discard cell.</summary>
abstract class CollectionButton : Component
{
    internal required Image _background;
    internal required Image _icon;
    internal Sprite? _activeSprite;
    internal Sprite? _inactiveSprite;
    internal Sprite? _discardSprite;

    /// <summary>The mark of an element that takes the brassiere's colour.</summary>
    internal SceneObject? _color;

    /// <summary>Shown on the selected cell only, so that the choice differs in shape as well as colour.</summary>
    internal SceneObject? _selectedMark;

    internal Vector2 _discardIconSize = new(265, 265);
    internal Vector2 _normalIconSize = new(285, 285);
    internal Color _discardIconColor = Color.White;
    internal Color _normalIconColor = Color.White;
    internal bool isDiscardButton;

    /// <summary>The cell's report; the grid assigns it, and others may listen afterwards.</summary>
    public event Action<int>? Click;

    public bool IsDiscardButton => isDiscardButton;

    public virtual void Init(ShopElementCollection elementCollection, Action<int> click)
    {
        Click = click;
        isDiscardButton = false;
        Shape(_normalIconSize, _normalIconColor);
    }

    public virtual void InitDiscardButton(Action<int> click)
    {
        Click = click;
        isDiscardButton = true;
        _icon.Sprite = _discardSprite;
        Shape(_discardIconSize, _discardIconColor);
        SetColored(false);
    }

    /// <summary>A cell of an element that a rewarded advert opens. The base gives it no click: its advert button does.</summary>
    public virtual void InitAds(ShopElementCollection shopElementCollection, Action<int> click)
    {
        isDiscardButton = false;
        Shape(_normalIconSize, _normalIconColor);
    }

    public virtual void SetColored(bool state) => _color?.SetActive(state);

    public virtual void Select() => Mark(true);

    public virtual void Deselect() => Mark(false);

    public virtual void OnClick() => Click?.Invoke(isDiscardButton ? -1 : Transform.SiblingIndex);

    void Shape(Vector2 size, Color tint)
    {
        _icon.UiRect.SizeDelta = size;
        _icon.Color = tint;
    }

    void Mark(bool selected)
    {
        _background.Sprite = selected ? _activeSprite : _inactiveSprite;
        _selectedMark?.SetActive(selected);
    }
}
