/*
 * Checks two pure mappings without a running game; both take a slider value from 0 to 1 and are
 * straight on each side of 0.5.
 */
using Data;
using UI.ShowAdditional;

namespace Velmora.Game.Tests.Show;

/// <summary>How the sliders' values become the fit's scale and the camera's place on its path.</summary>
public sealed class SliderMappingTests
{
    static readonly UiParametersConfig Tuning = new();

    /// <summary>
    /// Below the middle 0.25 gives 0.65 + 0.5 * 0.35 = 0.825; above it 0.75 gives 1 + 0.5 * 0.25 =
    /// 1.125.
    /// </summary>
    [Theory]
    [InlineData(0, 0.65f), InlineData(0.25f, 0.825f), InlineData(0.5f, 1), InlineData(0.75f, 1.125f), InlineData(1, 1.25f)]
    public void The_fit_runs_from_the_smallest_through_her_own_size_in_the_middle_to_the_largest(float value, float scale) =>
        Assert.Equal(scale, BoobsSlider.ScaleAt(value, Tuning), 4);

    /// <summary>
    /// With the middle at 0.3, the value 0.75 lies halfway from 0.3 to 1, which is 0.65.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 0), InlineData(0.25f, 0.3f, 0.15f), InlineData(0.5f, 0.3f, 0.3f), InlineData(0.75f, 0.3f, 0.65f), InlineData(1, 0.3f, 1)]
    public void The_middle_of_the_view_slider_is_the_configured_point_of_the_path(float value, float middle, float place) =>
        Assert.Equal(place, CameraSlider.PathAt(value, middle), 4);
}
