/*
 * Builds the loading screen and gives its bar to a LoadingScreenPanel as the fill image. The
 * emblem and name are picked out of the tree as it is built, because the entrance clips that
 * follow need them.
 */
using UI;

namespace Velmora.Content;

/// <summary>The first thing that the player sees: the atelier's sign over the loading bar.</summary>
static class LoadingLayout
{
    public static SceneObject Build()
    {
        var view = Group("View",
            Backdrop(Backdrops.Boutique),
            Picture(Emblem.Sprite).At(Anchor.Top, y: 430).As(out var emblem),
            Box("Name", 820, 340).At(Anchor.Top, y: 1010).As(out var name).Holding(
                Title("Velmora", 176, Palette.Berry, width: 820).At(Anchor.Top),
                Title("A T E L I E R", 64).At(Anchor.Top, y: 216),
                Symbol(Icon.Sparkle, 48, Palette.White).At(Anchor.Top, x: -290, y: 236),
                Symbol(Icon.Sparkle, 48, Palette.White).At(Anchor.Top, x: 290, y: 236)),
            Bar(680, 64, Tone.Berry, out var bar).At(Anchor.Bottom, y: 400),
            Text("Opening the boutique…", 40, Palette.Plum).At(Anchor.Bottom, y: 324));

        Entrance[] sign = [Entrance.Pop(emblem), Entrance.Pop(name, delay: 0.12f)];
        // Panel assigns showHide before the argument of With is evaluated, so the same chain can
        // already use it. Hiding fades the whole view, not the sign alone.
        return Panel(PanelDepth.Loading, view, Entrance.Show(sign), Entrance.Hide([Entrance.Fade(view)]), out var showHide)
            .With(new LoadingScreenPanel { m_dummy = view, m_showHide = showHide, _fillImage = bar });
    }
}
