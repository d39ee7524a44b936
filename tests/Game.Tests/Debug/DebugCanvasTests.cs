/*
 * Runs the debug canvas in two settings: inside the main scene, started through Atelier.Start and
 * stepped frame by frame, and built alone by DebugCanvasLayout beside a hand-made save. The first
 * test has to catch the canvas from a scene-loaded callback, since it is destroyed within the
 * frame that loads it. The second clicks its buttons and compares, in order, the commands heard
 * through CreativeMonoDebug.OnExecute. The mode flags are static and outlive the canvas, so they
 * are read even after it has gone.
 */
using CreativeDebug;
using Data;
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
        // Subscribed before Atelier.Start so that the load cannot be missed. The names of the
        // pieces are copied here, while the canvas still exists, and compared once it is gone.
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
        // The loop ends after the very step that loaded the scene, so the check below proves the
        // canvas went within that same frame. The limit of 600 stops a scene that never loads from
        // hanging the test.
        for (int frame = 0; frame < 600 && canvas is null; frame++)
            Game.Step();

        Assert.False(canvas.Exists());
        Assert.Equal(["Debug canvas", "Modes", "Brassiere sets", "Skip", "Skip stage", "Press button", "Collection", "Day variants",
            "Model arrows", "Backdrop arrows"], hidden);
        // Of the eleven pieces only arrowLevel is left active in itself, though its canvas is
        // switched off.
        Assert.Equal(["Day arrows"], shown);
        Assert.DoesNotContain(World.Scenes.AllObjects(), static found => found.Find<DebugCanvas>() is not null);
        Assert.Equal(new bool[7], Modes());

        for (int frame = 0; frame < 600 && Preloader.UiManager?.PanelName != GameScenes.Menu; frame++)
            Game.Step();

        Assert.Equal(GameScenes.Menu, Preloader.UiManager?.PanelName);
        Assert.Equal(new bool[7], Modes());
    }

    [Fact]
    public void While_it_lasts_its_keys_send_their_commands_switch_their_modes_and_wipe_the_save()
    {
        // The save is spawned first because the next line already reaches it through
        // SaveData.Instance.
        new SceneObject("Save").With(new SaveData { subsConfig = new SubsConfig { _startSubsCount = 0, _startLikesCount = 0 } }).Spawn();
        SaveData.Instance.Level = 3;
        List<string> sent = [];
        // A command may come without values; the null then adds nothing and the entry is the bare
        // name, as with "RegenerateLevel".
        CreativeMonoDebug.OnExecute += (name, value) => sent.Add(string.Join(' ', [name, .. value ?? []]));
        var root = DebugCanvasLayout.Build().Spawn();
        var canvas = root.Get<DebugCanvas>();

        // Both buttons count from the saved level 3, giving 4 and then 2: sending a command does
        // not itself move the saved level here.
        canvas.nextLevel.Click();
        canvas.backLevel.Click();
        // Three entries give only two level commands: "12" goes out as typed, while "x7" and the
        // empty text yield a single command for level 1 between them.
        foreach (string typed in new[] { "x7", "", "12" })
        {
            canvas.inLevel.Text = typed;
            canvas.setLevel.Click();
        }

        canvas.inSub.Text = "250";
        canvas.setSub.Click();
        canvas.prevGirl.Click();
        canvas.nextGirl.Click();
        canvas.prevBackground.Click();
        canvas.skipModule.Click();
        Assert.Equal(
        [
            "NullScreenShotFinishLevel", "SetValueLevel 4", "RegenerateLevel", "SetValueLevel 2", "RegenerateLevel",
            "SetValueLevel 1", "RegenerateLevel", "SetValueLevel 12", "RegenerateLevel", "SetValueSubscriber 250", "RegenerateLevel",
            "SetCustomGirl 1", "SetCustomGirl 2", "SetCustomBackground 1", "SkipModule",
        ], sent);
        Assert.Equal(("", ""), (canvas.inLevel.Text, canvas.inSub.Text));

        canvas.customMode.Click();
        canvas.tutorialButton.Click();
        Assert.True(DebugCanvas.IsCustomMode && SaveData.Instance.DebugTutorialDisabled);
        // Custom mode turns the starting layout round: the day arrows go and the model and
        // backdrop arrows come.
        Assert.Equal((false, true, true), (canvas.arrowLevel.ActiveSelf, canvas.arrowGirl.ActiveSelf, canvas.arrowBackground.ActiveSelf));
        Assert.Equal(canvas.on, canvas.customMode.SceneObject.Get<Image>().Color);
        canvas.customMode.Click();
        Assert.Equal(canvas.off, canvas.customMode.SceneObject.Get<Image>().Color);

        canvas.deleteAllData.Click();
        Assert.False(World.Preferences.Has(SaveData.CONST_DEBUG_TUTORIAL));
        Assert.True(World.Application.IsQuitRequested);
        // The quit is only recorded as a request, so the test can still step; the canvas's root is
        // gone after that one frame.
        Game.Step();
        Assert.False(root.Exists());
    }

    /// <summary>
    /// Compared with new bool[7], which is all false, so a mode added here needs the length changed
    /// in each comparison.
    /// </summary>
    static bool[] Modes() =>
    [
        DebugCanvas.IsCustomMode, DebugCanvas.IsCreativeDebugAllContentMode, DebugCanvas.IsCreativeDebugBonusMode,
        DebugCanvas.IsCreativeDebugModeCreativeGirl, DebugCanvas.IsCreativeDebugModeGirlCollection,
        DebugCanvas.IsCreativeDebugModeLevelVariants, DebugCanvas.IsCreativeDebugModeButtonPress,
    ];
}
