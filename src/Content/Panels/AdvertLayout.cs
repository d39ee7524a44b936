/*
 * Builds two advert cards, one with a countdown and one without, on a common frame. Both methods
 * add their own pieces and hand out the close button; the rewarded one also hands out the
 * countdown's label, which starts empty. No click is wired here, so that is left to the caller.
 */
namespace Velmora.Content;

/// <summary>The stand-in's adverts: a card over a veil that says plainly that it holds the place of an advert.</summary>
public static class AdvertLayout
{
    public static SceneObject Rewarded(out Button close, out Label countdown) => Build("Rewarded advert", 1060, close = new Button(),
        Text("Watch to the end for your reward", 40, Palette.Plum, width: 720).At(Anchor.Top, y: 690),
        Picture(Plates.Raised(Tone.Gold, 168), 168, 168).At(Anchor.Bottom, y: 90).Holding(
            Title("", 88, Palette.Plum, width: 120).At(Anchor.Centre, y: 6).Giving(out countdown)));

    public static SceneObject Interstitial(out Button close) => Build("Advert", 860, close = new Button(),
        Text("Close it whenever you like", 40, Palette.Plum, width: 720).At(Anchor.Bottom, y: 80));

    /// <summary>
    /// The button is created in the caller's argument, so the out parameter and the disc at the
    /// card's corner share one instance.
    /// </summary>
    static SceneObject Build(string title, float height, Button close, params IEnumerable<SceneObject> pieces)
    {
        var card = Dialog(title, height,
            Picture(Plates.Flat(48), 760, 520, Palette.Mint).At(Anchor.Top, y: 130).Holding(
                Symbol(Icon.Advert, 200, Palette.White).At(Anchor.Centre, y: 60),
                Title("Placeholder", 56, Palette.Teal, width: 640).At(Anchor.Bottom, y: 120),
                Text("A real advert would play here", 36, Palette.Teal, width: 640).At(Anchor.Bottom, y: 60)))
            .Holding(pieces)
            .Holding(Disc(Icon.Close, Tone.White, close).Named("CloseAdvert").At(Anchor.TopRight, x: -28, y: -28))
            .At(Anchor.Centre);

        var veil = Veil();
        // The card starts 0.05 after the veil, and the player runs both by itself when the group
        // is enabled.
        Entrance[] entrances = [Entrance.Fade(veil), Entrance.Pop(card, delay: 0.05f)];
        return Group("Advert", veil, card)
            .With(new Canvas { SortOrder = (int)PanelDepth.Advert }, new ClipPlayer(Entrance.Show(entrances)) { PlaysOnEnable = true });
    }
}
