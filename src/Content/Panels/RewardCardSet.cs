using Data;
using UI.ItemsReward;

namespace Velmora.Content;

/// <summary>
/// The cards of a reward pack: an arrangement for each number of things, each card cream for a common thing and gold with a
/// sparkling glow for a rare one, the thing in a framed window with a white rim, its section's badge and its paint mark.
/// </summary>
static class RewardCardSet
{
    /// <summary>For one number of cards: the card's width, and each card's place and tilt.</summary>
    public sealed record Arrangement(float Width, (float X, float Y, float Tilt)[] Slots);

    /// <summary>The arrangements, hidden until the screen switches on the one for its pack.</summary>
    public static List<ItemsCollection> Layouts(IEnumerable<Arrangement> arrangements) =>
        [.. arrangements.Select(static (arrangement, index) => Layout(index + 1, arrangement))];

    static ItemsCollection Layout(int count, Arrangement arrangement)
    {
        var cards = arrangement.Slots.Select(slot => Card(arrangement.Width).At(Anchor.Centre, slot.X, slot.Y).Turned(slot.Tilt)).ToList();
        var layout = new ItemsCollection { _itemConfig = Catalogue.RewardItems, _items = [.. cards.Select(static card => card.Get<ItemReward>())] };
        Group($"Cards {count}", cards).Hidden().With(layout);
        return layout;
    }

    static SceneObject Card(float width)
    {
        float height = MathF.Round(width * 1.3f), inset = MathF.Round(width * 0.08f), window = width - inset * 2;
        float radius = MathF.Round(width * 0.12f);
        var background = new Image { Sprite = Plates.Card(Palette.Cream, radius) };
        var icon = new Image { PreserveAspect = true };
        var outline = new Image { PreserveAspect = true, Color = Palette.White };
        var shine = new Image { Sprite = Plates.Flat(radius * 0.7f), Color = Palette.White.WithAlpha(0) };
        var picture = Box("Picture").Filling(Insets.All(inset)).Holding(
            Box("Outline").Filling().With(outline),
            Box("Icon").Filling().With(icon));
        var frame = Picture(Plates.Flat(radius * 0.7f), window, window, Palette.Rose).Named("Window").At(Anchor.Top, y: inset).With(new Mask())
            .Holding(picture, Box("Shine").Filling().With(shine));

        float badgeSide = MathF.Round(width * 0.3f), markSide = MathF.Round(width * 0.22f);
        var badge = new Image { PreserveAspect = true };
        var mark = new Image { Sprite = SectionIcons.PaintMark("Paint mark", Tone.Berry.Top) };
        var glow = Glow(width, height);
        var face = Box("Reward card", width, height).Holding(
            glow.SceneObject,
            Box("Background").Filling().With(background),
            Picture(Plates.Ring(radius - 6, 6), Palette.White).Filling(Insets.All(9)),
            frame,
            Box("Badge", badgeSide, badgeSide).At(Anchor.Bottom, y: (height - window - inset - badgeSide) / 2).With(badge),
            Box("Paint", markSide, markSide).At(Anchor.TopRight, x: -markSide * 0.2f, y: -markSide * 0.2f).With(mark));

        var rarity = new ItemRarityGraphic
        {
            _rarityGraphic =
            [
                new RarityData(TypeShopRarity.Common, Plates.Card(Palette.Cream, radius), mark.Sprite),
                new RarityData(TypeShopRarity.Gold, Plates.Card(Tone.Gold.Top, radius), mark.Sprite),
            ],
            _background = background,
            _colorIcon = mark,
            _rareGlow = glow,
            baseSize = new Vector2(width, height),
            baseScale = 1,
        };
        var blink = new Clip("Blink",
            new Track(0, 0.5f, Ease.Linear, t => face.Transform.LocalScale = new Vector3(1 + 0.06f * MathF.Sin(t * MathF.PI))),
            new Track(0, 0.6f, Ease.Linear, t => shine.Color = Palette.White.WithAlpha(0.55f * MathF.Sin(t * MathF.PI))));
        var player = new UiAnimationComponent();
        face.With(new ClipPlayer(new Clip("Pop", Entrance.Pop(face).Arrival), blink), player);
        return face.With(rarity, new ItemReward
        {
            _itemRarityGraphic = rarity,
            _icon = icon,
            _outline = outline,
            _itemTypeIcon = badge,
            _animation = player,
        });
    }

    /// <summary>A gold halo about a rare card, and sparkles that rise about its edges for as long as it shows.</summary>
    static UiParticles Glow(float width, float height)
    {
        var particles = new UiParticles { Sprite = ParticleSprites.Sparkle };
        Box("Rare glow", width, height).At(Anchor.Centre).With(new ParticleEmitter
        {
            Duration = 2,
            Loop = true,
            PlayOnEnable = true,
            Rate = 10,
            Shape = EmitterShape.Box(new Vector3(width * 1.35f, height * 1.25f, 0)),
            Lifetime = (0.9f, 1.6f),
            Speed = (10, 50),
            Size = (width * 0.1f, width * 0.2f),
            Colors = [Tone.Gold.Top, Palette.White],
            SizeOverLife = EffectPieces.PopAndShrink,
        }, particles).Holding(
            Picture(Plates.Glow, width * 1.7f, height * 1.5f, Tone.Gold.Top.WithAlpha(0.75f)).Named("Halo").At(Anchor.Centre));
        return particles;
    }
}
