/*
 * Checks the size of a button before, during and after a shake. Place spawns a button with a shake
 * on it, and each test then moves game time on by hand and reads the transform. The shake starts
 * from scale 1 and settles on a size that depends on _returnToBaseSize.
 */
using UI;

namespace Velmora.Game.Tests.Common;

public sealed class ButtonShakeTests : GameTest
{
    /// <summary>
    /// With the flag off the end size is the larger of the button's own scale and 1.1, so 1 ends at
    /// 1.1 and 1.2 stays 1.2. With it on the end is 1.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1.1f), InlineData(1f, true, 1f), InlineData(1.2f, false, 1.2f), InlineData(1.2f, true, 1f)]
    public void A_shake_pops_from_the_start_scale_to_the_buttons_own_size_or_past_1(float scale, bool back, float after)
    {
        var shake = Place(scale, back);
        shake.Shake(instantShake: false);
        Assert.Equal(1, shake.Transform.LocalScale.X);
        Game.Run(0.2f);
        Assert.InRange(shake.Transform.LocalScale.X, 1.001f, Math.Max(scale, 1.1f) - 0.001f);
        Game.Run(0.5f);
        Assert.Equal(after, shake.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void Stopping_a_shake_puts_back_the_size_it_found()
    {
        var shake = Place(1.2f, back: false);
        shake.Shake(instantShake: false);
        Game.Run(0.2f);
        shake.StopShake();
        Game.Run(1);
        Assert.Equal(new Vector3(1.2f), shake.Transform.LocalScale);
    }

    [Fact]
    public void A_shake_that_cuts_short_another_still_grows_to_the_buttons_own_size()
    {
        var shake = Place(1.2f, back: false);
        shake.Shake(instantShake: false);
        Game.Run(0.2f);
        // The second shake begins while the scale is partway, so 1.2 must not be replaced by that
        // passing size.
        shake.Shake(instantShake: false);
        Game.Run(1);
        Assert.Equal(1.2f, shake.Transform.LocalScale.X, 4);
    }

    static ButtonShake Place(float scale, bool back)
    {
        var shake = new ButtonShake { _returnToBaseSize = back };
        new SceneObject("Button", new UiRect()).With(shake).Spawn().Transform.LocalScale = new Vector3(scale);
        return shake;
    }
}
