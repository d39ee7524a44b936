using Data;
using Game;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI.ItemsReward;

/// <summary>One thing of a reward pack on a card: its picture with a rim, its rarity and its shop section's badge.</summary>
sealed class ItemReward : Component
{
    internal required ItemRarityGraphic _itemRarityGraphic;
    internal required Image _icon;

    /// <summary>The same picture behind the icon, grown by the outline width on every side.</summary>
    internal required Image _outline;
    internal required Image _itemTypeIcon;

    /// <summary>Clip 0 pops the card in, clip 1 is its blink.</summary>
    internal required UiAnimationComponent _animation;
    internal float _firstAnimationDelay = 2;
    internal float _animationTimeBetween = 3.5f;

    public void Init(ContainerShopElement container)
    {
        var element = container.Element;
        var rarity = element?.ShopRarity ?? TypeShopRarity.Common;
        _itemRarityGraphic.Init(rarity);
        _icon.Sprite = _outline.Sprite = element?.IconShopElement;
        _outline.SceneObject.SetActive(element?.ShowOutline ?? false);
        _itemTypeIcon.Sprite = Preloader.CollectionsController.GetRewardItemTypeIcon(container.TypeShopCollection, rarity);
        _itemRarityGraphic.SetColorIconState(element?.IsPaintElement ?? false);
    }

    public void SetOutlineWidth(Vector2 width) =>
        _outline.SceneObject.UiRect.Stretch(new Insets(-width.X, -width.Y, -width.X, -width.Y));

    public void PlayShowAnimation()
    {
        SoundManager.Instance?.SoundFlyCardShopClothes();
        Transform.LocalScale = Vector3.Zero;
        _animation.PlayByIndex(0, (Action?)null);
    }

    /// <summary>Blinks after a wait and a first wait of its own, and then at every interval, for as long as the card lives.</summary>
    public void PlayBlink(float after) => StartRoutine(Blink(after));

    IEnumerable<Wait> Blink(float after)
    {
        yield return Wait.Seconds(after);
        yield return Wait.Seconds(_firstAnimationDelay);
        while (true)
        {
            _animation.PlayByIndex(1, (Action?)null);
            yield return Wait.Seconds(_animationTimeBetween);
        }
    }
}
