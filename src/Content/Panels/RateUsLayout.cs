/*
 * Builds the rating dialog and hands its moving parts to a RateUsPanel, which takes the clicks on
 * rate and close. The star buttons, their two sprites and the cross image are shared with the
 * panel, so it can change what the layout drew. The rate button and the cross start out of sight
 * and are left out of the show entrances.
 */
using UI;

namespace Velmora.Content;

/// <summary>The rating card over a veil: five stars, a rate button that comes with the first star, and a late close cross.</summary>
static class RateUsLayout
{
    const int Stars = 5;
    const float StarSize = 132;

    public static SceneObject Build()
    {
        var (active, empty) = (MenuIcons.Star("StarOn", Palette.Gold, Palette.Amber), MenuIcons.Star("StarOff", Palette.Locked, Color.Hex(0xD9C6D3)));
        // ToList keeps one set of buttons, so the row and the panel hold the same instances in the
        // same order.
        var stars = Enumerable.Range(0, Stars).Select(static _ => new ButtonController()).ToList();
        // Five stars and four gaps: 5 * 132 + 4 * 12 = 708.
        var row = Box("Stars", Stars * StarSize + (Stars - 1) * 12, StarSize).At(Anchor.Top, y: 330);
        for (int i = 0; i < Stars; i++)
        {
            var image = new Image { Sprite = empty, PreserveAspect = true };
            stars[i].m_image = image;
            row.Holding(Pressable($"Star-{i + 1}", stars[i], Box("Star", StarSize, StarSize).With(image))
                .At(Anchor.Left, x: i * (StarSize + 12)).With(new ButtonShake { _returnToBaseSize = true, _upScaleLength = 0.15f }));
        }

        var rate = new Button();
        var rateButton = Pill("Rate", Tone.Teal, rate, width: 420, height: 140).At(Anchor.Bottom, y: 70).As(out var ratePill);
        var card = Dialog("Rate us", 700,
                Title("Enjoying your atelier?", 56, Palette.Plum, width: 760).At(Anchor.Top, y: 130),
                Text("Tap a star to tell us how your designs are going", 36, Palette.Quiet, width: 740).At(Anchor.Top, y: 220),
                row, rateButton)
            .At(Anchor.Centre, y: 40);
        // At scale zero the button is present but unseen; the "Rate button" clip below holds the
        // pop that brings it in.
        ratePill.Transform.LocalScale = Vector3.Zero;

        var close = new Button();
        var cross = new Image { Sprite = MenuIcons.Cross, Color = Palette.White.WithAlpha(0) };
        var closeCross = Pressable("Close", close, Box("Cross", 100, 100).With(cross)).At(Anchor.TopRight, x: -24, y: -24);
        // Clear and open to the pointer, the cross does not catch taps in the card's corner at
        // first.
        closeCross.Get<Image>().BlocksPointer = false;
        card.Holding(closeCross);

        var veil = Veil();
        var view = Group("View", veil, card);
        Entrance[] entrances = [Entrance.Fade(veil), Entrance.Pop(card, delay: 0.05f)];
        Clip[] more = [new Clip("Rate button", [Entrance.Pop(ratePill).Arrival])];
        // Only the hide clip fades the cross, so opening the card does not reveal it early.
        var root = Panel(PanelDepth.Screen, view, Entrance.Show(entrances), Entrance.Hide([.. entrances, Entrance.Fade(closeCross)]), more, out _);
        var panel = new RateUsPanel
        {
            m_dummy = view,
            uiAnimationComponent = root.Get<UiAnimationComponent>(),
            stars = stars,
            activeStar = active,
            nonActiveStar = empty,
            crossImage = cross,
        };
        rate.Clicked += panel.Rate;
        close.Clicked += panel.Close;
        return root.With(panel);
    }
}
