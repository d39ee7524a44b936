using UI;

namespace Velmora.Content;

/// <summary>The hub, where each day begins.</summary>
static class MenuLayout
{
    public static SceneObject Build()
    {
        var start = new Button();
        var view = Group("View",
            Raised("Play", Tone.Berry, 600, 196, start,
                    Title("Play", 88, Palette.White, width: 480).At(Anchor.Top, y: 2),
                    Text("", 42, Palette.White, width: 480).At(Anchor.Bottom, y: 12).Giving(out Label day))
                .At(Anchor.Bottom, y: 56).As(out var play));

        Entrance[] entrances = [Entrance.Slide(play, fromY: -300, delay: 0.15f)];
        return Panel(PanelDepth.Screen, view, Entrance.Show(entrances), Entrance.Hide(entrances), out var showHide)
            .With(new MenuPanel { m_dummy = view, m_showHide = showHide, _daysText = day, _startButton = start });
    }
}
