using Data;

namespace UI.ItemsReward;

/// <summary>A card's rarity look: its background and colour mark, and a glow about the rare ones.</summary>
sealed class ItemRarityGraphic : Component
{
    internal List<RarityData> _rarityGraphic = [];
    internal required Image _background;
    internal required Image _colorIcon;
    internal required UiParticles _rareGlow;
    internal Vector2 baseSize = new(738, 961);
    internal int baseScale = 26;

    public void Init(TypeShopRarity rarity)
    {
        var look = _rarityGraphic.Find(data => data.rarity == rarity);
        if (look?.backgroundSprite is null)
            look = _rarityGraphic.Find(static data => data.rarity == TypeShopRarity.Common);

        _rareGlow.SceneObject.SetActive(rarity > TypeShopRarity.Common);
        _background.Sprite = look?.backgroundSprite;
        _colorIcon.Sprite = look?.colorSprite;
        InitParticleSize();
    }

    /// <summary>The glow grows with the card: a card of the base width has the base scale.</summary>
    public void InitParticleSize() =>
        _rareGlow.Transform.LocalScale = new Vector3(SceneObject.UiRect.Rect.Width / baseSize.X * baseScale);

    public void SetColorIconState(bool state) => _colorIcon.SceneObject.SetActive(state);
}

/// <summary>The look of one rarity.</summary>
sealed record RarityData(TypeShopRarity rarity, Sprite? backgroundSprite, Sprite? colorSprite);
