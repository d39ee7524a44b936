/*
 * Runs the game's haptics against a TestPhone and compares the lines that reach its vibrator.
 * Start builds a phone and a world around it, Ask turns a short text into a VibroManager call, and
 * phone.Vibrations then holds the outcome. A test must call Start first, since it replaces both
 * fields. VibroManager has to be switched on, by ChangeState or by the save, before its requests
 * are felt.
 */
using Data;
using Velmora.Core;
using Velmora.Engine.Tests;

namespace Velmora.Game.Tests.Haptics;

public sealed class HapticsTests : IDisposable
{
    TestWorld? game;
    TestPhone phone = new(26);

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// An empty text means that nothing may reach the vibrator. On level 25 a medium impact is a
    /// plain call of 70 ms; on 26 it is an effect of 50 ms at amplitude 45. A repeat of −1 plays a
    /// pattern once.
    /// </summary>
    [Theory]
    [InlineData(25, "Impact Medium", "70 ms"), InlineData(25, "Impact Soft", ""), InlineData(25, "Impact Rigid", "")]
    [InlineData(25, "Selection", "1 ms"), InlineData(25, "Notification Success", "pattern 60,200 repeat -1")]
    [InlineData(25, "Notification Warning", "130 ms"), InlineData(25, "Notification Error", "pattern 60,130,30 repeat -1")]
    [InlineData(26, "Impact Medium", "one-shot 50 ms at 45"), InlineData(26, "Impact Rigid", "one-shot 100 ms at 60")]
    [InlineData(26, "Selection", "one-shot 1 ms at 1"), InlineData(31, "Impact Soft", "one-shot 20 ms at 20")]
    [InlineData(26, "Notification Success", "waveform 60,255 at 10,40 repeat -1")]
    [InlineData(26, "Notification Error", "waveform 60,130,60 at 10,150,60 repeat -1")]
    public void Each_feedback_asks_the_vibrator_for_its_own_effect_on_either_side_of_api_level_26(
        int apiLevel, string request, string vibration)
    {
        Start(apiLevel);
        VibroManager.ChangeState(true);
        Ask(request);
        Assert.Equal(vibration == "" ? [] : [vibration], phone.Vibrations);
    }

    [Fact]
    public void Effects_are_made_once_at_set_up_and_then_only_played()
    {
        Start(26);
        VibroManager.ChangeState(true);
        // All nine exist before the first request; the four requests below add four vibrations and
        // no effect.
        Assert.Equal(9, phone.EffectsMade);

        foreach (string request in new[] { "Impact Light", "Impact Heavy", "Selection", "Notification Warning" })
            Ask(request);

        Assert.Equal((9, 4), (phone.EffectsMade, phone.Vibrations.Count));
    }

    [Fact]
    public void The_saved_setting_switches_haptics_each_time_it_is_read_or_written()
    {
        Start(26);
        var save = new SaveData { subsConfig = new SubsConfig { _startSubsCount = 0, _startLikesCount = 0 } };
        new SceneObject("SaveData").With(save).Spawn();
        // Reading the setting is itself a step here: it passes the saved false on, so the impact
        // after it is not felt.
        Assert.False(save.Vibration);
        VibroManager.Impact(ImpactFeedback.Heavy);
        Assert.Empty(phone.Vibrations);

        save.Vibration = true;
        VibroManager.Impact(ImpactFeedback.Heavy);
        // Switches haptics off without touching the save, so the next impact is lost.
        VibroManager.ChangeState(false);
        VibroManager.Impact(ImpactFeedback.Heavy);
        // The order matters: reading save.Vibration first switches haptics on again, and only then
        // is IsActive read.
        Assert.True(save.Vibration && VibroManager.IsActive);
        VibroManager.Impact(ImpactFeedback.Heavy);
        Assert.Equal(["one-shot 80 ms at 60", "one-shot 80 ms at 60"], phone.Vibrations);
    }

    [Theory]
    [InlineData("none"), InlineData("no vibrator"), InlineData("no service")]
    public void Without_a_vibrator_haptics_stay_inactive_and_every_request_does_nothing(string device)
    {
        Start(26, device);
        VibroManager.ChangeState(true);
        Ask("Impact Heavy");
        // Asked after ChangeState(true), so switching on must have no effect without a vibrator.
        Assert.False(VibroManager.IsActive || VibroManager.IsSupport());
        Assert.Empty(phone.Vibrations);

        // A desktop has no such system and says nothing; a phone whose service cannot be reached says why.
        Assert.Equal(device == "no service" ? 1 : 0, game!.Warnings.Count);
    }

    /// <summary>
    /// Level 25 has no effects, so the amplitudes 10 and 30,40 are dropped and only the times
    /// remain. A repeat of 1 starts again from index 1.
    /// </summary>
    [Theory]
    [InlineData(26, "one-shot 40 ms at 10", "waveform 10,20 at 30,40 repeat 1")]
    [InlineData(25, "40 ms", "pattern 10,20 repeat 1")]
    public void Free_form_vibrations_use_effects_only_where_amplitudes_can_be_controlled(
        int apiLevel, string oneShot, string waveform)
    {
        Start(apiLevel);
        AndroidVibration.CreateOneShot(40, 10);
        AndroidVibration.CreateWaveform([10, 20], [30, 40], 1);
        Assert.Equal([oneShot, waveform], phone.Vibrations);
    }

    [Fact]
    public void A_vibration_activator_taps_on_each_click_and_takes_every_listener_away_when_destroyed()
    {
        Start(26);
        VibroManager.ChangeState(true);
        int otherClicks = 0;
        var button = new Button();
        // Added by the test and not by the activator, to show that destroying the activator
        // removes this listener too: the third click must leave the count at 2.
        button.Clicked += () => otherClicks++;
        var activator = new UIVibrationActivator();
        new SceneObject("Button").With(button, activator).Spawn();
        game!.Step();
        button.Click();
        button.Click();

        activator.Destroy();
        game.Step();
        button.Click();
        Assert.Equal(["one-shot 50 ms at 45", "one-shot 50 ms at 45"], phone.Vibrations);
        Assert.Equal(2, otherClicks);
    }

    /// <summary>
    /// Disposes the earlier world before making the next. For "none" the phone is made but not
    /// handed to the world, so its list stays empty whatever is asked.
    /// </summary>
    void Start(int apiLevel, string device = "phone")
    {
        game?.Dispose();
        phone = new TestPhone(apiLevel, hasVibrator: device != "no vibrator", hasVibratorService: device != "no service");
        game = new TestWorld(settings => device == "none" ? settings : settings with { Platform = phone });
    }

    /// <summary>
    /// The first word picks the method and the second is parsed as its enum value; a name the enum
    /// lacks throws.
    /// </summary>
    static void Ask(string request)
    {
        string[] words = request.Split(' ');
        switch (words[0])
        {
            case "Selection":
                VibroManager.Selection();
                break;
            case "Impact":
                VibroManager.Impact(Enum.Parse<ImpactFeedback>(words[1]));
                break;
            default:
                VibroManager.Notification(Enum.Parse<NotificationFeedback>(words[1]));
                break;
        }
    }
}
