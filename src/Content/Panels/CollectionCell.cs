/*
 * Builds the collection's cell with five faces stacked in one place, one for each state of a
 * model. Every face comes from Face, gets its own extras, and is then given its item component and
 * hidden by Made. The GirlCollectionItem holds all five items, and a new cell shows none of them
 * until one is turned on. Taps reach the cell's own button, except on the reward face, which
 * carries an advert button across its whole area.
 */
using UI;
using UI.GirlCollectionAdditional;
using UI.GirlCollectionAdditional.CollectionItem;

namespace Velmora.Content;

/// <summary>
/// A model of the collection: her portrait in a rounded window over her name, on a card of her state. The model of the day
/// is ringed in teal with a tick and her name on a teal plate; one to come is pale, with a padlock and her day; one for an
/// advert is ringed in gold and unlocked by a tap anywhere on her card; the player's own is ringed in berry.
/// </summary>
static class CollectionCell
{
    /// <summary>
    /// Window is the portrait's side, 470 - 60 = 410, and Below is what remains under it for the
    /// name, 620 - 30 - 410 = 180.
    /// </summary>
    const float Width = 470, Height = 620, Inset = 30, Window = Width - Inset * 2, Radius = 48, Below = Height - Inset - Window;

    public static Vector2 Size => new(Width, Height);

    public static readonly Template<GirlCollectionItem> Template = new("Model", static () =>
    {
        // The faces must exist before the cell is put together, since the tree below takes its
        // children from the item's fields.
        var button = new Button();
        var item = new GirlCollectionItem
        {
            _selectedCollectionItem = Selected(),
            _openedCollectionItem = Opened(),
            _closedCollectionItem = Closed(),
            _rewardCollectionItem = Reward(),
            _manualCollectionItem = Manual(),
        };
        // The clear image draws nothing but catches the pointer over the whole card. PressLook
        // sits on the inner "Look" with the canvas group that it needs, so the swelling and paling
        // leave the cell's own box and touch area unchanged.
        var cell = Box("Model", Width, Height)
            .With(new Image { Color = Color.Clear, BlocksPointer = true }, button, new ButtonShake { _startScale = 0.94f, _endScale = 1, _upScaleLength = 0.25f })
            .Holding(Group("Look",
                    item._openedCollectionItem.SceneObject, item._selectedCollectionItem.SceneObject, item._closedCollectionItem.SceneObject,
                    item._manualCollectionItem.SceneObject, item._rewardCollectionItem.SceneObject)
                .With(new CanvasGroup(), new PressLook(button)))
            .With(item);
        button.Clicked += item.Click;
        return cell;
    });

    static OpenedCollectionItem Opened()
    {
        var face = Face("Open", Palette.Cream, Palette.Mint, out var image, out var name, nameY: 0);
        return Made(face, new OpenedCollectionItem { _image = image, _name = name });
    }

    static SelectedCollectionItem Selected()
    {
        var face = Face("Chosen", Palette.White, Palette.Mint, out var image, out var name, nameY: 0, ring: Palette.Teal, plate: Tone.Teal);
        var tick = Picture(Plates.Raised(Tone.Teal, 96), 96, 96).Named("Tick").At(Anchor.TopRight, x: -14, y: -14).Holding(
            Symbol(Icon.Tick, 52, Palette.White).At(Anchor.Centre, y: 3));
        // The badge's top is at 30 + 410 - 34 = 406, so it laps over the window's lower edge at
        // 440. It is handed to the item as _otherIcon and isn't hidden here.
        var own = Picture(Plates.Raised(Tone.Berry, 64), 230, 64).Named("Your model").At(Anchor.Top, y: Inset + Window - 34).Holding(
            Title("Your model", 30, Palette.White, width: 200).Filling(new Insets(Bottom: Plates.EdgeOf(64))));
        face.Holding(own, tick);
        // With no portrait of the player's own to be had, a plain rounded plate takes its place,
        // so the item's other sprite isn't null for want of one. The lookup runs once, as the cell
        // is built.
        var portrait = ModelRows.OwnPortrait.GetItem<Sprite>() ?? Plates.Flat(Radius);
        return Made(face, new SelectedCollectionItem { _image = image, _name = name, _otherIcon = own, _otherSprite = portrait });
    }

    static ClosedCollectionItem Closed()
    {
        // The name is lifted by 40 to make room for the day's pill: the pill reaches from 30 to 94
        // above the card's foot, and the name starts at (180 - 67) / 2 + 40 = 96.5.
        var face = Face("To come", Palette.Locked, Palette.Rose, out var image, out var name, nameY: 40, ink: Palette.Quiet);
        image.Color = Color.White.WithAlpha(0.45f);
        var padlock = Picture(Plates.Raised(Tone.White, 96), 96, 96).Named("Padlock").At(Anchor.TopRight, x: -14, y: -14).Holding(
            Symbol(Icon.Lock, 50, Palette.Quiet).At(Anchor.Centre, y: 3));
        var day = Picture(Plates.Flat(32), 220, 64, Palette.White).Named("Day").At(Anchor.Bottom, y: 30).Holding(
            Title("Day", 34, Palette.Quiet, width: 80).At(Anchor.Left, x: 34, y: 2).Giving(out Label dayWord),
            Title("", 40, Palette.Berry, width: 90).At(Anchor.Left, x: 118, y: 2).Giving(out Label number));
        (dayWord.Align, number.Align) = (TextAlign.Left, TextAlign.Left);
        face.Holding(padlock, day);
        return Made(face, new ClosedCollectionItem { _image = image, _name = name, _requiredLevelText = number });
    }

    static RewardCollectionItem Reward()
    {
        var look = Face("For an advert", Palette.Cream, Palette.Mint, out var image, out var name, nameY: 40, ring: Tone.Gold.Bottom);
        var badge = Picture(Plates.Raised(Tone.Gold, 56), 56, 56).Named("Advert").At(Anchor.Left, x: 14, y: 2).Holding(
            Symbol(Icon.Advert, 34, Palette.Plum).At(Anchor.Centre, y: 2));
        var pill = Picture(Plates.Raised(Tone.Gold, 76), 280, 76).Named("Unlock").At(Anchor.Bottom, y: 24).Holding(
            Box("Face").Filling(new Insets(Bottom: Plates.EdgeOf(76))).Holding(
                badge, Title("Unlock", 38, Palette.Plum, width: 180).At(Anchor.Left, x: 80, y: 0)));
        look.Holding(pill);
        // The badge is drawn inside the pill and also given to the advert button, so the button
        // works on the very mark that the player sees.
        var advert = RewardStage.ReadyAdvert(badge);
        // The whole card shows the advert, so that no tap on her reaches the cell's own button beneath.
        var face = Pressable("Unlock model", advert, look).Filling();
        // The item goes on the pressable and not on the look inside it, so that hiding this face
        // takes its advert button away too and taps reach the cell again.
        return Made(face, new RewardCollectionItem { _image = image, _name = name, _adsButton = advert });
    }

    static ManualCollectionItem Manual()
    {
        var face = Face("Own", Palette.Cream, Palette.Blush, out var image, out var name, nameY: 40, ring: Palette.Berry);
        // The portrait is fetched once, when the cell is built, and the same image is still handed
        // to the item.
        image.Sprite = ModelRows.OwnPortrait.GetItem<Sprite>();
        face.Holding(Picture(Plates.Raised(Tone.Berry, 64), 230, 64).Named("Your model").At(Anchor.Bottom, y: 34).Holding(
            Title("Your model", 30, Palette.White, width: 200).Filling(new Insets(Bottom: Plates.EdgeOf(64)))));
        return Made(face, new ManualCollectionItem { _image = image, _name = name });
    }

    /// <summary>A card with the portrait's window and the name beneath, a given height over the middle of the space below it.</summary>
    static SceneObject Face(string name, Color card, Color window, out Image image, out Label label, float nameY,
        Color? ring = null, Tone? plate = null, Color? ink = null)
    {
        var portrait = Box("Portrait").Filling().With(image = new Image { PreserveAspect = true });
        // The mask's corners match the plate's, 48 - 12 = 36, so that the portrait is cut along
        // the window's own outline.
        var frame = Picture(Plates.Flat(Radius - 12), Window, Window, window).Named("Window").At(Anchor.Top, y: Inset)
            .With(new Mask { CornerRadius = Radius - 12 }).Holding(portrait);
        SceneObject title;
        // A name on a plate takes its colour from the plate's tone, so ink counts only without
        // one. Either way the name is centred in the 180 below the window and then lifted by
        // nameY: the plate stands at (180 - 84) / 2 = 48.
        if (plate is { } tone)
        {
            title = Picture(Plates.Raised(tone, 84), Window - 60, 84).Named("Name").At(Anchor.Bottom, y: (Below - 84) / 2 + nameY).Holding(
                Title("", 46, tone.Ink, width: Window - 100).Filling(new Insets(Bottom: Plates.EdgeOf(84))).Giving(out label));
        }
        else
            title = Title("", 48, ink ?? Palette.Plum, width: Window - 20).At(Anchor.Bottom, y: (Below - 67) / 2 + nameY).Giving(out label);

        var root = Box(name).Filling().Holding(Kit.Card(Width, Height, Radius, card).Filling(), frame, title);
        // The ring is added last, over the card, and set in by 4; its radius is 4 less than the
        // card's, which keeps the two corners concentric.
        if (ring is { } edge)
            root.Holding(Picture(Plates.Ring(Radius - 4, 10), edge).Filling(Insets.All(4)));

        return root;
    }

    /// <summary>
    /// Returns the component and not the face, because the item's fields want the component and the
    /// cell can still reach the face through its SceneObject.
    /// </summary>
    static T Made<T>(SceneObject face, T item) where T : Component
    {
        face.With(item).Hidden();
        return item;
    }
}
