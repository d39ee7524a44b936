using System.Globalization;

namespace UI.GirlCollectionAdditional.CollectionItem;

/// <summary>One face of a collection cell: the model's portrait and her name.</summary>
class CollectionItem : Component
{
    internal required Image _image;
    internal required Label _name;

    public virtual void Init(Sprite? sprite, string name)
    {
        _image.Sprite = sprite;
        _name.Text = name;
    }
}

/// <summary>A model who may be chosen.</summary>
sealed class OpenedCollectionItem : CollectionItem;

/// <summary>A model whose day is still to come, with the day from which she may be chosen.</summary>
sealed class ClosedCollectionItem : CollectionItem
{
    internal required Label _requiredLevelText;

    public void SetRequiredLevel(int requiredLevel) => _requiredLevelText.Text = requiredLevel.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The player's own model. Her picture is the face's own; only her name is given.</summary>
sealed class ManualCollectionItem : CollectionItem
{
    public override void Init(Sprite? sprite, string name) => _name.Text = name;
}

/// <summary>The model of the day. The player's own shows another picture, marked as hers.</summary>
sealed class SelectedCollectionItem : CollectionItem
{
    internal required SceneObject _otherIcon;
    internal required Sprite _otherSprite;
    internal Color _otherColor = Color.White;

    public override void Init(Sprite? sprite, string name)
    {
        base.Init(sprite, name);
        _otherIcon.SetActive(false);
    }

    public void EnableOtherIcon(bool active)
    {
        if (!active)
        {
            _image.Color = Color.White;
            return;
        }

        _otherIcon.SetActive(true);
        _image.Sprite = _otherSprite;
        _image.Color = _otherColor;
    }
}
