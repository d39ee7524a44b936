using Data;
using Extensions;
using UI;
using UI.ShowAdditional;

namespace Velmora.Game.Tests.Show;

/// <summary>The show panel of the real game, reached by replaying a day through the design stage and played with the pointer.</summary>
public sealed class ShowPanelPlaythroughTests : IDisposable
{
    readonly List<string> heard = [];
    readonly ShowStage stage;

    public ShowPanelPlaythroughTests()
    {
        ShowPanel.OnPoseClick += key => heard.Add($"pose {key}");
        ShowPanel.OnBackgroundClick += index => heard.Add($"background {index}");
        ShowPanel.OnPrevStageClick += () => heard.Add("back");
        stage = new ShowStage(day: 1);
    }

    static ShowPanel Panel => ShowStage.Panel;

    static List<PoseSelectButton> Poses => Panel.SelectedPoseCollection.PoseButtons;

    static List<BackgroundSelectButton> Backgrounds => Panel.SelectedBackgroundCollection.BackgroundButtons;

    [Fact]
    public void The_first_day_offers_poses_and_backgrounds_without_sliders_and_keeps_the_picks_over_a_visit_to_the_design()
    {
        Assert.False(stage.Offers("Fit") || stage.Offers("View"));
        Assert.Equal(["pose root_Pose_HandOnHip", "background 0"], heard);
        Assert.Equal(12, Poses.Count);

        stage.Game.Tap("Pose-3");
        stage.Game.Tap("Backs");
        stage.Game.Tap("Background-2");
        Assert.Equal(["pose root_Pose_Walk", "background 1"], heard.Skip(2));
        Assert.Equal((2, 1), (UIParameters.SelectedPoseIndex, UIParameters.SelectedBackgroundIndex));

        stage.Game.Tap("Back");
        stage.Game.Wait(GameScenes.PersonalizationPlus);
        Assert.Equal("back", heard[^1]);
        stage.FinishDesign();

        // Both strips come back with the same picks, each button marked for the show tutorial under its place.
        Assert.Equal(["pose root_Pose_Walk", "background 1"], heard.TakeLast(2));
        Assert.Equal([2], Selected(Poses));
        Assert.Equal([1], Selected(Backgrounds));
        Assert.All(Enumerable.Range(1, Poses.Count - 1), i => Assert.Same(Poses[i].Control, ContainerExtensions.GetDataFromContainer<Button>($"PoseElement{i - 1}")));
        Assert.All(Enumerable.Range(1, Backgrounds.Count - 1), i => Assert.Same(Backgrounds[i].Control, ContainerExtensions.GetDataFromContainer<Button>($"BackgorundElement{i - 1}")));
    }

    [Fact]
    public void Leaving_backwards_gives_every_button_back_to_its_pool_with_nothing_of_the_visit_left_on_it()
    {
        var buttons = Poses.Cast<SelectButton>().Concat(Backgrounds).ToList();
        stage.Game.Tap("Back");
        stage.Game.Wait(GameScenes.PersonalizationPlus);

        Assert.All(buttons, button =>
        {
            Assert.False(button.SceneObject.ActiveSelf);
            Assert.Null(button.Id);
            Assert.Null(button.Graphic._icon.Sprite);
            Assert.False(button.IsReward);
            Assert.False(button.Graphic._newIcon!.ActiveSelf || button.Graphic._levelRequirementRoot!.SceneObject.ActiveSelf);
        });
    }

    [Fact]
    public void The_photo_is_a_square_of_the_day_written_with_its_preview_beside_their_places_and_a_replay_counts_no_photo()
    {
        // The photo panel follows the photo; here the test stops at the photo itself.
        World.Running<global::Game.PresentationModule>().Single().Enabled = false;
        int photos = SaveData.Instance.PhotosCount;
        bool taken = false;
        ShowPanel.OnNextStageClick += () => taken = true;
        Character.CameraManager.Instance.ScreenshotCamera.SceneObject.With(new Runs(), out var runs);

        stage.Game.Tap("Photo");
        Assert.True(stage.Game.RunUntil(() => taken));
        stage.Game.Run(0.2f);

        // A camera that runs is filmed with every frame as well, which would draw the large photo twice in one frame.
        Assert.Equal(0, runs.Count);

        // The feed puts them in place as it stores the post.
        string photoPath = Path.Combine(stage.Folder, "Screenshots", "Level_1.png");
        var photo = Bitmap.Decode("photo", File.ReadAllBytes(Directory.GetFiles(Path.GetDirectoryName(photoPath)!, "Level_1.png.*.part").Single()));
        var preview = Bitmap.Decode("preview", File.ReadAllBytes(
            Directory.GetFiles(Path.Combine(stage.Folder, "ScreenshotsPreview"), "Level_1.png.*.part").Single()));
        Assert.False(File.Exists(photoPath));
        Assert.Equal((1080, 1080, 256), (photo!.Width, photo.Height, preview!.Width));
        Assert.Equal(photos, SaveData.Instance.PhotosCount);
        Assert.True(World.Preferences.IsHolding);
        Assert.Equal((-1f, 0, 0), (UIParameters.CachedBoobsSize, UIParameters.SelectedPoseIndex, UIParameters.SelectedBackgroundIndex));
    }

    [Fact]
    public void Going_home_drops_her_pose_and_forgets_the_visit_s_picks()
    {
        stage.Game.Tap("Pose-3");
        stage.Game.Tap("Home");
        stage.Game.Wait(GameScenes.Menu);

        Assert.Equal(["pose root_Pose_Walk", "pose root_Idle", "back"], heard.Skip(2));

        // The background is the day's again, which the wall chose when the day was set up anew for the menu.
        Assert.Equal((-1f, 0), (UIParameters.CachedBoobsSize, UIParameters.SelectedPoseIndex));
        Assert.Empty(World.Running<PoseSelectButton>());
    }

    static int[] Selected<T>(List<T> buttons) where T : SelectButton =>
        [.. buttons.Select((button, i) => (button, i)).Where(static pair => pair.button.Graphic._root.SizeDelta.X > 220).Select(static pair => pair.i)];

    public void Dispose() => stage.Dispose();

    /// <summary>Counts the times that its object starts running.</summary>
    sealed class Runs : Component
    {
        public int Count { get; private set; }

        protected override void OnEnable() => Count++;
    }
}
