using Game;
using UI;
using UI.PersonalizationPanelAdditional;

namespace Velmora.Game.Tests.Design;

/// <summary>The bra graphic on the day's plate of both design panels in the real game, whose panels have no animation of their own to wait for.</summary>
public sealed class BraLevelGraphicPlaythroughTests
{
    [Theory]
    [InlineData(GameScenes.Personalization, "classic.json"), InlineData(GameScenes.PersonalizationPlus, null)]
    public void The_day_s_plate_of_a_design_panel_stays_as_it_is_laid_out(string scene, string? settings)
    {
        using var stage = new DesignStage(day: 1, scene, settings);
        var panel = Preloader.UiManager.FindInitialisedUiPanel(scene)!;
        var graphic = panel.SceneObject.FindInTree<BraLevelGraphic>()!;
        stage.Game.Run(1);

        Assert.Equal(("Day", panel), (graphic.SceneObject.Name, graphic._panel));
        Assert.False(panel is IAnimated);
        Assert.Equal(Quaternion.Identity, graphic.Transform.LocalRotation);
    }
}
