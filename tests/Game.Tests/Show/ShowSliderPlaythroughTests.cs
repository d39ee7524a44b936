using UI;

namespace Velmora.Game.Tests.Show;

/// <summary>The fit and view sliders of the real show panel: the days they open on, where a release leaves them, and what they move.</summary>
public sealed class ShowSliderPlaythroughTests
{
    [Theory]
    [InlineData(2, true, false), InlineData(3, true, true)]
    public void The_sliders_open_on_their_days(int day, bool fit, bool view)
    {
        using var stage = new ShowStage(day);
        Assert.Equal((fit, view), (stage.Offers("Fit"), stage.Offers("View")));
    }

    [Fact]
    public void A_release_near_the_middle_settles_a_slider_there_and_elsewhere_leaves_it_where_it_is()
    {
        using var stage = new ShowStage(day: 3);
        var panel = ShowStage.Panel;
        var (fit, view) = (panel._boobsSlider.Slider, panel._cameraSlider.Slider);
        var bones = Character.CharactersManager.Instance.CurrentCharacter!.BonesTits;
        var camera = Camera.Main!.Transform;
        (Slider Slider, float Released, float Left)[] cases =
        [
            (fit, 0.53f, 0.5f), (fit, 0.45f, 0.45f), (fit, 1, 1), (fit, 0, 0),
            (view, 0.47f, 0.5f), (view, 0.55f, 0.55f), (view, 1, 1), (view, 0, 0),
        ];
        var places = new Dictionary<float, Vector3>();
        foreach (var (slider, released, left) in cases)
        {
            slider.Value = released;
            stage.ReleaseAside();
            stage.Game.Run(0.4f);
            Assert.Equal((slider, left), (slider, slider.Value));
            if (slider == fit)
                Assert.All(bones, bone => Assert.Equal(UI.ShowAdditional.BoobsSlider.ScaleAt(left, panel._uiParametersConfig), bone.LocalScale.X, 3));
            else
                places[left] = camera.Position;
        }

        // The middle of the view slider is her front; its ends are either side of her, a third of the way round.
        Assert.Equal(0, places[0.5f].X, 1);
        Assert.True(places[0].X < -1.5f && places[1].X > 1.5f);
        Assert.True(UIParameters.LockRotation);

        stage.Game.Tap("Back");
        stage.Game.Wait(GameScenes.PersonalizationPlus);
        stage.Game.RunUntil(static () => !Character.CameraManager.Instance.IsMoveCamera);
        stage.Game.Run(0.2f);
        Assert.False(UIParameters.LockRotation);
        stage.FinishDesign();

        // The panel is a new one: the fit comes back as it was left, the view at her front.
        panel = ShowStage.Panel;
        Assert.Equal((0f, 0.5f), (panel._boobsSlider.Slider.Value, panel._cameraSlider.Slider.Value));
    }
}
