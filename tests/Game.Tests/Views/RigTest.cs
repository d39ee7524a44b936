/*
 * Builds the scene that the camera tests share: a CameraManager on the main camera's object, five
 * texture views, a sun, a second light, a wall and a photo camera. Point derives a waypoint's
 * values from one number and View makes a camera with its texture component, so expected results
 * can be worked out from the number alone. The constructor spawns the parts and runs one frame
 * before a derived test begins, and FramesUntilStill then lets tests wait for a move.
 */
using Character;
using static Character.CameraManager;

namespace Velmora.Game.Tests.Views;

/// <summary>A live camera rig whose every point is told apart by its number: it stands at (n, n, 10 + n).</summary>
public abstract class RigTest : Shop.ShopTest
{
    internal readonly SceneObject Wall = new("Wall");
    internal readonly SceneObject BraLight = new("Brassiere light");
    internal readonly Light Sun = new();
    internal readonly Camera Main = new() { IsMain = true };
    internal readonly Camera Photo = new();
    internal readonly CameraManager Rig;

    protected RigTest()
    {
        // The light component needs an object before the rig is built, because the rig takes that
        // object's transform as well as the light itself.
        var sun = new SceneObject("Sun").With(Sun);
        Rig = new CameraManager
        {
            directionLight = sun.Transform,
            braLight = BraLight.Transform,
            light = Sun,
            wall = Wall.Transform,
            menu = Point(0),
            previewNewCharacter = Point(1),
            pointsCamera = [Point(10), Point(11), Point(12)],
            pointCamerasShopCustomization = [Point(20), Point(21)],
            pointCameraBonus = [Point(30), Point(31)],
            screenshotCamera = Photo,
            rewardCamera = View("Reward"),
            shopCustomizationCamera = View("Shop", out var shop),
            shopCustomizationScreenshotCamera = View("Model photo"),
            shopCustomizationNotMainCamera = View("Spare"),
            bonusCamera = View("Bonus"),
            cameraCustomization = shop,
        };

        // The views are read back from the rig, so that the objects spawned are the very ones it
        // refers to.
        SceneObject[] views = [.. new[] { Rig.RewardCamera, Rig.ShopCustomizationCamera, Rig.ShopCustomizationScreenshotCamera,
            Rig.ShopCustomizationNotMainCamera, Rig.BonusCamera }.Select(static view => view.SceneObject)];
        SceneObject[] stage = [sun, BraLight, Wall, new SceneObject("Photo").With(Photo)];
        // The object with the main camera and the rig is appended last, so the views, lights and
        // wall it refers to are already in the scene when the rig goes live.
        foreach (var placed in views.Concat(stage).Append(new SceneObject("Main").With(Main, Rig)))
            placed.Spawn();

        Game.Step();
    }

    /// <summary>Point n: the camera at (n, n, 10 + n) turned n about Y, the lights n and 2n, the wall tilted n.</summary>
    internal static PointCamera Point(int n) => new()
    {
        position = new(n, n, 10 + n),
        rotation = new(0, n, 0),
        wallPosition = new(n, -n, -n),
        wallRotation = new(90 + n, 0, 0),
        rotationLight = new(0, n, 0),
        braRotationLight = new(0, 2 * n, 0),
        itensity = 1 + n / 100f,
        size = 20 + n,

    };

    internal static RenderTextureCamera View(string name) => View(name, out _);

    /// <summary>
    /// Camera and view sit on one object; the camera is handed out too, for the shop view whose
    /// camera the rig also holds directly.
    /// </summary>
    internal static RenderTextureCamera View(string name, out Camera camera)
    {
        var view = new RenderTextureCamera();
        new SceneObject(name).With(camera = new Camera(), view);
        return view;
    }

    /// <summary>Runs frames until no move is under way, and tells how many it took.</summary>
    internal int FramesUntilStill()
    {
        int frames = 0;
        // Gives 0 when nothing is moving. The limit of 600 keeps a move that does not end from
        // hanging the run; the caller then gets 600, which fails a check for an exact count.
        for (; Rig.IsMoveCamera && frames < 600; frames++)
            Game.Step();

        return frames;
    }
}
