/*
 * Builds the settings dialog and connects it to its panel. SwitchRow makes the three on-off rows
 * and Wide the two broad buttons; Build stacks them in a card, then hands the switches, the
 * consent row and the card's rectangle to the panel. The privacy, withdraw and close buttons are
 * wired to panel methods here, once the panel exists, while the switches are only passed to it.
 */
using UI;

namespace Velmora.Content;

/// <summary>The settings card over a veil: a switch a setting, the privacy page, consent where it applies, and a close cross.</summary>
static class SettingsLayout
{
    /// <summary>
    /// CardWidth is not given to Dialog; it only sets the rows' width, 880 - 120 = 760.
    /// </summary>
    const float CardWidth = 880, RowTop = 150, RowGap = 124, SwitchWidth = 150, SwitchHeight = 80, Knob = 64;

    public static SceneObject Build()
    {
        var (music, musicRow) = SwitchRow("Music", MenuIcons.Music, RowTop);
        var (sound, soundRow) = SwitchRow("Sound", MenuIcons.Sound, RowTop + RowGap);
        var (vibration, vibrationRow) = SwitchRow("Vibration", MenuIcons.Vibration, RowTop + RowGap * 2);
        var (privacy, withdraw, close) = (new Button(), new Button(), new Button());
        // The switch rows start at 150, 274 and 398, and Privacy at 150 + 372 + 16 = 538. The
        // consent row runs from 718 to 846, past the card's 750, so the height given here suits
        // the card without it.
        var card = Dialog("Settings", 750,
                musicRow, soundRow, vibrationRow,
                Wide("Privacy", MenuIcons.Shield, Tone.White, privacy).At(Anchor.Top, y: RowTop + RowGap * 3 + 16),
                Wide("Withdraw consent", Icon.Close, Tone.White, withdraw).At(Anchor.Top, y: RowTop + RowGap * 3 + 196).As(out var withdrawRow),
                Disc(Icon.Close, Tone.White, close, size: 100).Named("Close").At(Anchor.TopRight, x: -24, y: -24))
            .At(Anchor.Centre);
        // With the pivot on the top edge, a change of height moves only the bottom. The position
        // below is then that of the top edge: 465 above the centre, which puts the foot of a 750
        // card at -285. Both lines must follow At, which places the card too.
        card.UiRect.Pivot = new Vector2(0.5f, 1);
        card.UiRect.AnchoredPosition = new Vector2(0, 465);

        var veil = Veil();
        var view = Group("View", veil, card);
        Entrance[] entrances = [Entrance.Fade(veil), Entrance.Pop(card, delay: 0.05f)];
        var root = Panel(PanelDepth.Screen, view, Entrance.Show(entrances), Entrance.Hide(entrances), out _);
        var panel = new SettingsPanel
        {
            m_dummy = view,
            _musicButton = music,
            _soundButton = sound,
            _vibrationButton = vibration,
            _animation = root.Get<UiAnimationComponent>(),
            _withdrawButton = withdrawRow,
            _background = card.UiRect,
        };
        privacy.Clicked += panel.Privacy;
        withdraw.Clicked += panel.WithdrawButton;
        close.Clicked += panel.CloseButton;
        return root.With(panel);
    }

    /// <summary>A setting's row: its icon and name, and at the right its switch, which is the button.</summary>
    static (SwitchButton Button, SceneObject Row) SwitchRow(string name, Glyph icon, float top)
    {
        var knob = Picture(Plates.Raised(Tone.White, Knob), Knob, Knob).Named("Knob").At(Anchor.Centre, y: 3);
        var track = Picture(Plates.Flat(SwitchHeight / 2), SwitchWidth, SwitchHeight, Palette.Teal).Named("Track").Holding(knob);
        // The knob travels between -37 and 37: half the free width, (150 - 64) / 2 = 43, less a
        // margin of 6 at either end. Derived from the constants, it follows a change of switch or
        // knob size.
        var toggle = new SettingsToggle
        {
            toggle = knob.Get<Image>(),
            background = track.Get<Image>(),
            disabledPosX = -(SwitchWidth - Knob) / 2 + 6,
            enabledPosX = (SwitchWidth - Knob) / 2 - 6,
            enabledColor = Palette.Teal,
            backgroundDisabledColor = Palette.Locked,
        };
        var button = new SwitchButton { _toggle = toggle };
        var row = Box(name + " row", CardWidth - 120, 104).At(Anchor.Top, y: top).Holding(
            Picture(Plates.Raised(Tone.Berry, 96), 96, 96).At(Anchor.Left).Holding(Symbol(icon, 52, Palette.White).At(Anchor.Centre, y: 3)),
            Title(name, 52, Palette.Plum, width: 420).At(Anchor.Left, x: 124).Giving(out Label label),
            Pressable(name, button, track).At(Anchor.Right).With(toggle, new ButtonShake { _endScale = 1.08f, _upScaleLength = 0.12f, _returnToBaseSize = true }));
        // Names of different lengths then start at the same place, 28 to the right of the icon's
        // plate.
        label.Align = TextAlign.Left;
        return (button, row);
    }

    static SceneObject Wide(string name, Glyph icon, Tone tone, Button button) =>
        Raised(name, tone, 640, 128, button,
            Symbol(icon, 56, tone.Ink).At(Anchor.Left, x: 44),
            Title(name, 46, tone.Ink, width: 460).At(Anchor.Left, x: 124));
}
