using CreativeDebug;
using Game;
using Velmora.Content;
using Velmora.Publisher;

namespace Velmora.Game.Tests.Debug;

/// <summary>The developer's panel in the shipped main scene, which must be gone before a player could see it.</summary>
public sealed class DebugCanvasTests : GameTest
{
    [Fact]
    public void The_panel_in_the_main_scene_sets_itself_up_and_is_gone_by_the_end_of_its_first_frame_with_every_mode_off()
    {
        DebugCanvas? canvas = null;
        string[] hidden = [], shown = [];
        World.Scenes.SceneLoaded += scene =>
        {
            if (scene.Name != "Main")
                return;

            canvas = scene.Roots.SelectMany(static root => root.AllInTree<DebugCanvas>()).Single();
            Assert.True(canvas.Exists());
            Assert.Same(canvas, DebugCanvas.Instance);
            SceneObject[] pieces =
            [
                canvas.SceneObject, canvas.windowListDebug, canvas.setBrassiereGroup, canvas.skipLevel.SceneObject,
                canvas.skipModule.SceneObject, canvas.butModeButtonPress.SceneObject, canvas.butModeGirlCollection.SceneObject,
                canvas.butModeLevelVariants.SceneObject, canvas.arrowLevel, canvas.arrowGirl, canvas.arrowBackground,
            ];
            hidden = [.. pieces.Where(static piece => !piece.ActiveSelf).Select(static piece => piece.Name)];
            shown = [.. pieces.Where(static piece => piece.ActiveSelf).Select(static piece => piece.Name)];
        };

        Atelier.Start(new LocalPublisher(RemoteSettings.Load(), Game.Folder), AppSettings.Load().AppKey);
        for (int frame = 0; frame < 600 && canvas is null; frame++)
            Game.Step();

        Assert.False(canvas.Exists());
        Assert.Equal(["Debug canvas", "Modes", "Brassiere sets", "Skip", "Skip stage", "Press button", "Collection", "Day variants",
            "Model arrows", "Backdrop arrows"], hidden);
        Assert.Equal(["Day arrows"], shown);
        Assert.DoesNotContain(World.Scenes.AllObjects(), static found => found.Find<DebugCanvas>() is not null);
        Assert.Equal(new bool[7], Modes());

        for (int frame = 0; frame < 600 && Preloader.UiManager?.PanelName != GameScenes.Menu; frame++)
            Game.Step();

        Assert.Equal(GameScenes.Menu, Preloader.UiManager?.PanelName);
        Assert.Equal(new bool[7], Modes());
    }

    static bool[] Modes() =>
    [
        DebugCanvas.IsCustomMode, DebugCanvas.IsCreativeDebugAllContentMode, DebugCanvas.IsCreativeDebugBonusMode,
        DebugCanvas.IsCreativeDebugModeCreativeGirl, DebugCanvas.IsCreativeDebugModeGirlCollection,
        DebugCanvas.IsCreativeDebugModeLevelVariants, DebugCanvas.IsCreativeDebugModeButtonPress,
    ];
}
