/*
 * Holds a picture and a position and reports that position when clicked; the active look is only a
 * change of background, so whoever lights one cell must also put out the one before.
 */
namespace UI.PersonalizationPanelAdditional;

/// <summary>A cell of the single-row picker.</summary>
sealed class CollectionIcon : Component
{
    internal Action<int>? Select;
    internal required Image _image;
    internal required Image _background;
    internal Sprite? _activeSprite;
    internal Sprite? _nonActiveSprite;

    int index;

    public void Init(Sprite? sprite, int position)
    {
        _image.Sprite = sprite;
        index = position;
    }

    public void OnClick() => Select?.Invoke(index);

    public void SetActive() => _background.Sprite = _activeSprite;

    public void SetNonActive() => _background.Sprite = _nonActiveSprite;
}
