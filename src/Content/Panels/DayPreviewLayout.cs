/*
 * Builds the preview of one day as a card over a veil, with empty texts and pictures that the
 * panel behaviour receives as fields. The card is laid out first, because its pieces come back
 * through out variables. The show and hide entrances then go into the root, and the panel reads
 * its animation component back from that root. The day label is shared: it sits on the root and
 * the panel refers to it too.
 */
using UI;
using DayLabel = UI.Panels.InstagramPhotoAdditional.InstagramPhotoDay;

namespace Velmora.Content;

/// <summary>A past day, large, over the dimmed feed: its photo, its likes and model, and the way to play it again.</summary>
static class DayPreviewLayout
{
    /// <summary>
    /// The card's measures follow from this: at 920 wide it leaves 40 on each side of the photo,
    /// and at 1400 high it has the photo from 200 to 1040, the heart from 1070 and the button from
    /// 1200.
    /// </summary>
    const float PhotoSide = 840;

    public static SceneObject Build()
    {
        var close = new Button();
        var replay = new AdsButton();
        var advert = Picture(Plates.Raised(Tone.Gold, 64), 64, 64).Named("Advert").At(Anchor.TopRight, x: -12, y: -12).Holding(
            Symbol(Icon.Advert, 40, Palette.Plum).At(Anchor.Centre, y: 2));
        // The same badge is placed on the button's face below, so the button behaviour acts on the
        // one that the player sees.
        replay.m_adsIcon = advert;
        // It has the photo's size and place and comes after it in the card, so it stands exactly
        // over the photo when it is shown.
        var missing = Picture(Plates.Flat(40), PhotoSide, PhotoSide, Color.Hex(0xFBE4E6)).Named("Missing").At(Anchor.Top, y: 200).Holding(
            Symbol(Icon.Camera, 140, Color.Hex(0xC69AAE)).At(Anchor.Centre, y: 70),
            Title("", 80, Color.Hex(0xC69AAE), width: 600).At(Anchor.Centre, y: -80).Giving(out Label missingDay));
        var likes = Title("0", 72, Palette.Plum, width: 420).At(Anchor.TopLeft, 150, PhotoSide + 226).Giving(out Label likesText);
        // The heart ends at 128 and this box starts at 150, so left alignment keeps a short number
        // beside the heart.
        likesText.Align = TextAlign.Left;
        var card = Card(920, PhotoSide + 560, radius: 56).Named("Preview").At(Anchor.Centre).Holding(
            FeedLayout.Avatar(132, out var avatar, out _, out _).At(Anchor.TopLeft, 40, 40),
            Title("", 60, Palette.Plum, width: 560).At(Anchor.TopLeft, 196, 74).Giving(out Label name),
            Picture(Plates.Flat(32), PhotoSide, PhotoSide).Named("Photo").At(Anchor.Top, y: 200).Giving(out Image photo),
            missing,
            Symbol(Icon.Heart, 84, Palette.Berry).At(Anchor.TopLeft, 44, PhotoSide + 230),
            likes,
            Raised("Play again", Tone.Teal, 520, 140, replay,
                Title("Play again", 56, Palette.White, width: 420).At(Anchor.Centre, y: 2), advert).At(Anchor.Bottom, y: 60),
            Disc(Icon.Close, Tone.White, close).Named("ClosePreview").At(Anchor.TopRight, x: -28, y: -28));
        name.Align = TextAlign.Left;

        // The player names her own model: the name is shown as it was typed.
        name.RichText = false;
        var dayLabel = new DayLabel { _daysText = missingDay, _root = missing };

        var veil = Veil();
        var view = Group("View", veil, card);
        Entrance[] entrances = [Entrance.Fade(veil), Entrance.Pop(card, delay: 0.05f)];

        // The preview plays its own show and hide.
        var root = Panel(PanelDepth.Screen, view, Entrance.Show(entrances), Entrance.Hide(entrances), out _).With(dayLabel);
        return root.With(new InstagramPhotoPreviewPanel
        {
            m_dummy = view,
            _photo = photo,
            _likesText = likesText,
            _characterNameText = name,
            _animation = root.Get<UiAnimationComponent>(),
            _instagramMiniPhoto = avatar,
            _adsButton = replay,
            _closeButton = close,
            _instagramPhotoDay = dayLabel,
        });
    }
}
