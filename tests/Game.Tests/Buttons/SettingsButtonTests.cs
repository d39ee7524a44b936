/*
 * Tests a setting switch that keeps its state in the preferences as 1 or 0 under "Setting_" and
 * its number, announces each change and swaps its sprite. Announcements from the static event are
 * gathered in a list, so their order and number are checked too.
 */
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Buttons;

public sealed class SettingsButtonTests : GameTest
{
    readonly List<(int, bool)> announced = [];
    readonly Sprite on = new("On", Vector2.One, _ => { });
    readonly Sprite off = new("Off", Vector2.One, _ => { });

    public SettingsButtonTests() => CoreUiEvents.OnSettingsChanged += (setting, state) => announced.Add((setting, state));

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Initialising_stores_and_announces_the_given_state_at_once_and_clicks_turn_it_over(bool state)
    {
        // Stores the opposite of the given state first, so that Init has to override the stored
        // value and not read it.
        World.Preferences.Set("Setting_2", state ? 0 : 1);
        var button = Screen.Place(new SettingsButton { m_onStateSprite = on, m_offStateSprite = off });
        button.Init(2, state);
        Assert.Equal([(2, state)], announced);
        Assert.Equal(state ? on : off, button.SceneObject.Get<Image>().Sprite);

        Screen.Point(Game, "over", "down", "up");
        Assert.Equal(!state, button.SettingState);
        // The click turned the state over, so a start of true is now stored as 0.
        Assert.True(World.Preferences.TryGet("Setting_2", out int stored) && stored == (state ? 0 : 1));

        button.Click();
        Assert.Equal(state, button.SettingState);
        Assert.Equal([(2, state), (2, !state), (2, state)], announced);
    }

    [Fact]
    public void A_setting_never_stored_reads_off_with_a_warning()
    {
        var button = Screen.Place(new SettingsButton { m_settingsType = 1 });
        Assert.False(button.SettingState);
        Assert.Equal(["No exists value with key Setting_1"], Game.Warnings);
    }

    [Fact]
    public void Without_both_sprites_the_look_stays_but_the_value_and_the_notice_change()
    {
        var button = Screen.Place(new SettingsButton { m_onStateSprite = on });
        button.Init(0, true);
        button.SetState(false);
        Assert.Null(button.SceneObject.Get<Image>().Sprite);
        Assert.Equal([(0, true), (0, false)], announced);
        Assert.False(button.SettingState);
        // The warning names both sprites, and the place of the missing one stays blank.
        Assert.Equal("No available one of state sprites OnStateSprite On, OffStateSprite ", Game.Warnings[0]);
    }
}
