/*
 * Builds the selectable cards for poses and backgrounds, an ordinary and a rewarded kind of each.
 * Each template holds a builder that calls Card with two factories, one for the graphic that draws
 * the card's states and one for the button that answers the click. Card lays out the scene
 * objects, creates the graphic, fills in the fields common to the kinds, and only then passes it
 * to the button factory. StarRow adds rating rows for rewarded poses alone. The cards share three
 * border sprites held in static fields.
 */
using UI;
using UI.ShowAdditional;
using UI.ShowAdditional.V2;

namespace Velmora.Content;

/// <summary>The pose and background cards of the show panel's strips, of the day's kind and of the kind opened for good.</summary>
static class ShowButtons
{
    /// <summary>The side of a card at rest; the selected one stands a little larger.</summary>
    public const float Size = 210;
    /// <summary>
    /// Also sets the strip's height and the scroll step in ShowLayout, so a change here moves more
    /// than the card.
    /// </summary>
    public const float SelectedSize = 232;

    /// <summary>
    /// Border plates for the selected, resting and rewarded states. They are made once and shared,
    /// so a card changes state by swapping sprites.
    /// </summary>
    static readonly Sprite Selected = Plates.Card(Palette.Teal, 44);
    static readonly Sprite Resting = Plates.Card(Palette.White, 44);
    static readonly Sprite Rewarded = Plates.Card(Palette.Gold, 44);

    public static readonly Template Pose = new("PoseButton", static () => Card("Pose",
        static (root, plate, icon) => new SelectButtonGraphic { _root = root, _background = plate, _icon = icon },
        static (look, control) => new PoseSelectButton { _selectButtonGraphic = look, _button = control }));

    /// <summary>
    /// Uses the same button type as Pose. Only the graphic differs, and its type is what makes Card
    /// add the star rows.
    /// </summary>
    public static readonly Template RewardedPose = new("AdditionalPoseButton", static () => Card("Pose",
        static (root, plate, icon) => new AdditionalPoseSelectButtonGraphic { _root = root, _background = plate, _icon = icon },
        static (look, control) => new PoseSelectButton { _selectButtonGraphic = look, _button = control }));

    public static readonly Template Background = new("BackgroundButton", static () => Card("Background",
        static (root, plate, icon) => new SelectButtonGraphic { _root = root, _background = plate, _icon = icon },
        static (look, control) => new BackgroundSelectButton { _selectButtonGraphic = look, _button = control }));

    /// <summary>
    /// Takes three mask colours besides the common fields. They are meant for the veil, whose image
    /// Card hands over as the mask.
    /// </summary>
    public static readonly Template RewardedBackground = new("AdditionalBackgroundButton", static () => Card("Background",
        static (root, plate, icon) => new AdditionalBackgroundSelectButtonGraphic
        {
            _root = root,
            _background = plate,
            _icon = icon,
            _activeMaskColor = Color.Clear,
            _nonActiveMaskColor = Palette.White.WithAlpha(0.18f),
            _closedMaskColor = Palette.Plum.WithAlpha(0.35f),
        },
        static (look, control) => new BackgroundSelectButton { _selectButtonGraphic = look, _button = control }));

    /// <summary>A card: a border plate, the picture on mint inside it, and the advert, waiting, new and lock marks.</summary>
    static SceneObject Card(string name, Func<UiRect, Image, Image, SelectButtonGraphic> makeLook, Func<SelectButtonGraphic, Button, SelectButton> makeButton)
    {
        // Created first because both the button factory and Pressable need this same control.
        var control = new Button();
        var border = Picture(Resting).Named("Border").Filling();
        // The inset of 9 leaves the border visible as a rim: a resting card of 210 has a picture
        // 210 - 18 = 192 wide.
        var picture = Picture(Plates.Card(Palette.Mint, 36)).Named("Picture").Filling(Insets.All(9))
            .With(new Mask { CornerRadius = 36 });
        // Held by the picture, not the face, so that the picture's rounded mask crops it.
        var icon = Box("Icon").Filling().With(new Image { PreserveAspect = true });
        picture.Holding(icon);
        // Has the picture's inset and corner radius, so it tints the picture and leaves the rim
        // untouched.
        var veil = Picture(Plates.Flat(36), Palette.Plum.WithAlpha(0.2f)).Named("Veil").Filling(Insets.All(9));
        var advert = Picture(Plates.Raised(Tone.Gold, 64), 64, 64).Named("Advert").At(Anchor.BottomRight, x: 4, y: 4).Holding(
            Symbol(Icon.Advert, 40, Palette.Plum).At(Anchor.Centre, y: 2));
        // Same size, corner and offset as the advert mark, so either one can stand in the other's
        // place.
        var waiting = Picture(Plates.Flat(32), 64, 64, Palette.Plum.WithAlpha(0.7f)).Named("Waiting").At(Anchor.BottomRight, x: 4, y: 4).Holding(
            Title("…", 40, Palette.White, width: 56).At(Anchor.Centre, y: 6));
        var fresh = Picture(Plates.Raised(Tone.Gold, 44), 92, 44).Named("New").At(Anchor.TopRight, x: -8, y: -12).Holding(
            Title("NEW", 28, Palette.Plum, width: 80).At(Anchor.Centre, y: 2));
        var locked = Picture(Plates.Card(Palette.Locked.WithAlpha(0.9f), 28), 150, 64).Named("Locked").At(Anchor.Bottom, y: 14).Holding(
            Symbol(Icon.Lock, 34, Palette.Quiet).At(Anchor.Left, x: 22),
            Title("", 36, Palette.Quiet, width: 80).At(Anchor.Right, x: 14, y: 2).Giving(out Label level));
        // The face is centred in a box of the selected size, which leaves (232 - 210) / 2 = 11 on
        // each side. The card can therefore grow without pushing its neighbours in the strip.
        var face = Box("Card", Size, Size).At(Anchor.Centre).Holding(border, picture, veil.Hidden(), locked.Hidden(), advert.Hidden(), waiting.Hidden(), fresh.Hidden());
        var look = Box("Look", SelectedSize, SelectedSize).Holding(face);

        // The face, not the outer box, is given as the root, so resizing affects the card's
        // visible part only.
        var graphic = makeLook(face.UiRect, border.Get<Image>(), icon.Get<Image>());
        graphic._activeSprite = Selected;
        graphic._nonActiveSprite = Resting;
        graphic._rewardSprite = Rewarded;
        graphic._activeSize = new(SelectedSize);
        graphic._nonActiveSize = new(Size);
        graphic._adsButton = advert;
        graphic._adsLoading = waiting;
        graphic._newIcon = fresh;
        graphic._levelRequirementRoot = locked.UiRect;
        graphic._levelText = level;
        graphic._mask = veil.Get<Image>();
        // One row each for one, two and three stars, all on the same spot and hidden.
        if (graphic is AdditionalPoseSelectButtonGraphic rated)
            rated._stars = [.. Enumerable.Range(1, 3).Select(count => StarRow(count, face))];

        // Comes after the graphic is complete, as the factory stores that graphic in the button.
        var button = makeButton(graphic, control);
        control.Clicked += button.Click;
        var shake = new ButtonShake { _endScale = 1.06f, _returnToBaseSize = true, _upScaleLength = 0.12f, _downScaleLength = 0.12f };
        button._buttonShake = shake;
        return Pressable(name, control, look).With(graphic, button, shake);
    }

    /// <summary>A row of so many stars along the top of a card, hidden until the card's pose shows it.</summary>
    static StarsData StarRow(int count, SceneObject face)
    {
        const float Star = 40;
        var outlines = new List<Image>();
        var images = new List<Image>();
        // Width is the stars plus the gaps between them: three stars take 3 * 40 + 2 * 4 = 128.
        // The negative y lifts the row 16 above the card's top edge.
        var row = Box($"Stars{count}", count * Star + (count - 1) * 4, Star).At(Anchor.Top, y: -16).With(LayoutGroup.Row(4));
        for (int i = 0; i < count; i++)
        {
            var outline = Symbol(Icon.Star, Star, Palette.Berry);
            // A gold star of 28 centred on a berry one of 40 leaves an outline of about 6. Both
            // lists are filled in step, so one index means the same star in each.
            var star = Symbol(Icon.Star, Star - 12, Palette.Gold).At(Anchor.Centre);
            row.Holding(outline.Holding(star));
            outlines.Add(outline.Get<Image>());
            images.Add(star.Get<Image>());
        }

        // The row joins the card here; the caller only has to keep the returned data.
        face.Holding(row.Hidden());
        return new StarsData { _starsCount = count, _root = row.Transform, _images = images, _outlines = outlines };
    }
}
