/*
 * Puts a bare slider under the fit or the view component, lets the pointer go at a chosen value
 * and reads where the slider comes to rest. Both tests share Release and a tuning whose default is
 * 0.52, so that settling on the default can be told from settling on 0.5.
 */
using Data;
using UI.ShowAdditional;

namespace Velmora.Game.Tests.Show;

/// <summary>Where a release near the middle settles the fit and view sliders: on the tuning's default value, whatever it is.</summary>
public sealed class SliderSnapTests : GameTest
{
    static readonly UiParametersConfig Tuning = new() { _defaultBoobsSize = 0.52f };

    /// <summary>
    /// 0.47 and 0.54 move to 0.52 and 0.56 is outside the zone, but exactly 0.5 stays where it is.
    /// </summary>
    [Theory]
    [InlineData(0.47f, 0.52f), InlineData(0.54f, 0.52f), InlineData(0.5f, 0.5f), InlineData(0.56f, 0.56f)]
    public void A_release_in_the_fit_s_snap_zone_settles_it_on_the_default(float released, float settled)
    {
        var slider = new Slider();
        var fit = new BoobsSlider { _root = new SceneObject("Fit"), _boobsSlider = slider };
        new SceneObject("Show").With(slider, fit).Spawn();
        fit.Init(Tuning);

        Assert.Equal(settled, Release(slider, released), 3);
    }

    /// <summary>
    /// Unlike the fit, the view moves 0.5 to the default as well; 0.46 is still inside its zone and
    /// 0.45 is not.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.52f), InlineData(0.46f, 0.52f), InlineData(0.45f, 0.45f)]
    public void A_release_in_the_view_s_snap_zone_settles_it_on_the_fit_s_default(float released, float settled)
    {
        var slider = new Slider();
        var view = new CameraSlider { _root = new SceneObject("View"), _slider = slider };
        new SceneObject("Show").With(slider, view).Spawn();
        view.Init(Tuning);

        Assert.Equal(settled, Release(slider, released), 3);
    }

    /// <summary>
    /// The value is set before the press, so no drag is needed. The step lets the press be seen
    /// before the release, and the run gives the slider time to settle.
    /// </summary>
    float Release(Slider slider, float value)
    {
        slider.Value = value;
        World.Input.Press();
        Game.Step();
        World.Input.Release();
        Game.Run(0.4f);
        return slider.Value;
    }
}
