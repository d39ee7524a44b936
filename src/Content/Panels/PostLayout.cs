/*
 * Builds the panel that shows a new post, with its photo, like count, multiplier badge and a place
 * for fans' comments. Build lays the pieces out in one view, then gives them to components on the
 * panel's root: InstagramPhotoAnimation takes the photo and the groups behind it, FanCreator takes
 * the place and template for comments, and InstagramPhotoPanel holds references to both. No
 * comment is built with the panel; each comes from FanTemplate.
 */
using Data;
using UI;

namespace Velmora.Content;

/// <summary>The new post: the model's name over the photo, the likes beneath it, and the fans' comments rising from below.</summary>
static class PostLayout
{
    /// <summary>
    /// The card is 880 + 380 = 1260 high and the photo begins 210 below its top, which leaves 1260
    /// - 210 - 880 = 170 under the photo for the likes.
    /// </summary>
    const float PhotoSide = 880;
    const float CardTop = 150;

    public static SceneObject Build()
    {
        var backdrop = Box("Backdrop").Filling().With(new Image { Color = Palette.Plum.WithAlpha(0.9f) }).Solid();
        var likes = Title("0", 84, Palette.Plum, width: 420).At(Anchor.BottomLeft, x: 150, y: 52).Giving(out Label likesText);
        (likesText.Align, likesText.CountsIn) = (TextAlign.Left, SaveData.CountCharacters);
        var heart = Symbol(Icon.Heart, 96, Palette.Berry).At(Anchor.BottomLeft, x: 40, y: 56);
        var hearts = Box("Hearts", 1, 1).At(Anchor.BottomLeft, x: 260, y: 120);
        var badge = Multiplier(out var likeGraphic).At(Anchor.BottomRight, x: 40, y: 58);
        var card = Card(960, PhotoSide + 380, radius: 56).Named("Post").At(Anchor.Top, y: CardTop).Holding(
            FeedLayout.Avatar(132, out var avatar, out var manualAvatar, out var manualHolder).At(Anchor.TopLeft, 40, 40),
            Title("", 60, Palette.Plum, width: 560).At(Anchor.TopLeft, 196, 64).Giving(out Label name),
            Text("just posted a new look", 32, Palette.Quiet, width: 560).At(Anchor.TopLeft, 196, 138).Giving(out Label subtitle),
            heart, hearts, likes, Text("likes", 34, Palette.Quiet, width: 200).At(Anchor.BottomLeft, x: 150, y: 24), badge);
        (name.Align, subtitle.Align) = (TextAlign.Left, TextAlign.Left);

        // The player names her own model: the name is shown as it was typed.
        name.RichText = false;
        // The photo is a sibling of the card and not its child, so fading the card's CanvasGroup
        // leaves the photo as it is. CardTop + 210 keeps it lined up with the card.
        var photo = Picture(Plates.Flat(32), PhotoSide, PhotoSide).Named("Photo").At(Anchor.Top, y: CardTop + 210).Giving(out Image photoImage);
        var fans = Box("Fans", 1000, 0).At(Anchor.Bottom, y: 60);
        // The card gets its CanvasGroup here, so this line has to stay ahead of the lookup below.
        var view = Group("View", backdrop, card.With(new CanvasGroup()), photo, fans);

        var flight = new InstagramPhotoAnimation
        {
            _backgroundImage = backdrop.With(new CanvasGroup()).Get<CanvasGroup>(),
            _cardBackgroundCanvasGroup = card.Get<CanvasGroup>(),
            _cardImage = photoImage,
            _moveTime = 0.8f,
        };
        var fanCreator = new FanCreator { _fanConfig = Catalogue.Fans, _fanItemTemplate = FanTemplate, _fanStartPosition = fans.UiRect };
        Entrance[] entrances = [Entrance.Fade(backdrop), Entrance.Pop(card, delay: 0.05f), Entrance.Pop(photo, delay: 0.12f)];

        // The panel plays its own show, and goes at once when the photo has landed.
        var root = Panel(PanelDepth.Post, view, Entrance.Show(entrances), Entrance.Hide([Entrance.Fade(view)]), out _).With(flight, fanCreator, likeGraphic);
        // Added in a second step because its initializer looks up the UiAnimationComponent on the
        // finished root.
        return root.With(new InstagramPhotoPanel
        {
            m_dummy = view,
            _photoImage = photoImage,
            _fanCreator = fanCreator,
            _instagramPhotoAnimation = flight,
            _animation = root.Get<UiAnimationComponent>(),
            _likesText = likesText,
            _characterNameText = name,
            _subsConfig = Catalogue.Subscribers,
            _hearthTransform = hearts.UiRect,
            _rankConfig = Catalogue.Ranks,
            _instagramMiniPhoto = avatar,
            _instagramMiniPhotoManual = manualAvatar,
            _manualMiniPhoto = manualHolder,
            _likeGraphic = likeGraphic,
            _effectsData = [new(3, 6, "LikeHearts"), new(3, 4, "LikeHeartsX2"), new(3, 2, "LikeHeartsX4")],
        });
    }

    /// <summary>A badge for each multiplier: none for x1, a berry "x2" and a gold "x4", each with a heart.</summary>
    static SceneObject Multiplier(out LikeGraphic graphic)
    {
        // Index 0 is the blank badge for x1. It still holds an empty label, since the lookup below
        // expects one in every badge.
        List<SceneObject> badges = [Box("Multiplier 0", 160, 96).Holding(Title("", 48, Palette.Plum, width: 100))];
        foreach (var tone in new[] { Tone.Berry, Tone.Gold })
        {
            // Count is read before Add runs, so the berry badge is named Multiplier 1 and the gold
            // one Multiplier 2.
            badges.Add(Picture(Plates.Raised(tone, 96), 180, 96).Named($"Multiplier {badges.Count}").Holding(
                Symbol(Icon.Heart, 44, tone.Ink).At(Anchor.Left, x: 24, y: 4),
                Title("", 48, tone.Ink, width: 90).At(Anchor.Right, x: 22, y: 4)));
        }

        // Both lists follow the order of the badges, so an index picks a badge and its own label.
        graphic = new LikeGraphic { _hearthSprites = badges, _likesText = [.. badges.Select(static badge => badge.FindInTree<Label>()!)] };
        return Box("Multiplier", 180, 96).Holding(badges.Select(static badge => badge.At(Anchor.Centre)));
    }

    /// <summary>A fan's comment: her name in berry and what she says, on a white bubble.</summary>
    static readonly Template<FanItem> FanTemplate = new("Fan", static () =>
    {
        // One group is both attached to the bubble and handed to FanItem, so fading it fades the
        // whole comment. The name takes 28 to 328 and the text 340 to 940, inside the bubble's
        // 980; a wider name would run into the text.
        var group = new CanvasGroup();
        var nick = Title("", 34, Palette.Berry, width: 300).At(Anchor.Left, x: 28).Giving(out Label nickLabel);
        var text = Text("", 34, Palette.Plum, width: 600).At(Anchor.Left, x: 340).Giving(out Label textLabel);
        (nickLabel.Align, textLabel.Align) = (TextAlign.Left, TextAlign.Left);
        return Picture(Plates.Card(Palette.White, 40), 980, 80).Named("Fan").At(Anchor.Bottom).With(group).Holding(nick, text)
            .With(new FanItem { _canvasGroup = group, _nickName = nickLabel, _text = textLabel });
    });
}
