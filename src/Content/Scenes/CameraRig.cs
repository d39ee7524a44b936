using Character;
using static Character.CameraManager;

namespace Velmora.Content;

/// <summary>The main camera and its waypoints, the stage's lights and wall, and the views filmed for panels.</summary>
/// <remarks>
/// The model stands 1.773 m tall at the origin, facing +Z; every view looks back at her along −Z through a long lens. A
/// framing is where its centre lies, how tall a slice of the stage it shows, and how far it looks down.
/// </remarks>
static class CameraRig
{
    const float Lens = 20;

    static readonly Vector3 Sun = new(31, -140, 0);
    static readonly Vector3 BrassiereSun = new(18, -165, 0);

    static PointCamera Menu => Frame(centre: 0.88f, height: 2.55f, time: 0.6f);
    static PointCamera NewModel => Frame(x: -30, centre: 0.95f, height: 2.2f);
    static PointCamera Press => Frame(centre: 1.0f, height: 1.0f, x: PressWorkshop.Aside, z: PressWorkshop.Distance, pitch: 38, time: 0.8f);
    internal static PointCamera Mannequin => Frame(centre: 1.2f, height: 0.9f, pitch: 4, time: 0.8f);
    static PointCamera Presentation => Frame(centre: 1.33f, height: 1.2f, time: 0.8f);
    static PointCamera WholeFigure => Frame(centre: 0.95f, height: 2.1f, time: 0.4f);
    static PointCamera HeadAndShoulders => Frame(centre: 1.57f, height: 0.6f, lens: 16, time: 0.4f, light: 1.05f);

    public static SceneObject[] Build()
    {
        var sun = new SceneObject("Sun").With(new Light(), out var light);
        var brassiereLight = new SceneObject("Brassiere light");
        var wall = new SceneObject("Wall");
        // The photo rides with the main camera wherever the show's slider takes it, closer in, on her face and the brassiere.
        var photoCamera = new Camera { FieldOfView = 12.5f, FarClip = 40, Background = Palette.Blush, Target = new RenderTarget("Photo", 1080, 1080) { Supersampled = true } };
        var photo = new SceneObject("Photo camera", new Transform { LocalPosition = new(0, 0.13f, 0) }).With(photoCamera).SetActive(false);
        var (reward, shop, modelPhoto, spare, bonus) = (
            Rendered("Reward view", NewModel, new(1080, 1350)),
            Rendered("Shop view", WholeFigure, new(1080, 1400)),
            Rendered("Model photo view", HeadAndShoulders, new(1080, 1080)),
            Rendered("Spare shop view", WholeFigure, new(1080, 1400)),
            Rendered("Bonus view", WholeFigure, new(1080, 1400)));

        var lookedAt = new SceneObject("Show camera's aim", new Transform { LocalPosition = new(0, 1.33f, 0) });
        var main = new SceneObject("Main camera").With(
            new Camera { IsMain = true, FieldOfView = Lens, FarClip = 40, Background = Palette.Blush },
            new CameraManager
            {
                directionLight = sun.Transform,
                braLight = brassiereLight.Transform,
                light = light,
                wall = wall.Transform,
                menu = Menu,
                previewNewCharacter = NewModel,
                pointsCamera = [Press, Mannequin, Presentation],
                pointCamerasShopCustomization = [WholeFigure, HeadAndShoulders],
                pointCameraBonus = [WholeFigure, HeadAndShoulders],
                screenshotCamera = photoCamera,
                rewardCamera = reward.Get<RenderTextureCamera>(),
                shopCustomizationCamera = shop.Get<RenderTextureCamera>(),
                shopCustomizationScreenshotCamera = modelPhoto.Get<RenderTextureCamera>(),
                shopCustomizationNotMainCamera = spare.Get<RenderTextureCamera>(),
                bonusCamera = bonus.Get<RenderTextureCamera>(),
                cameraCustomization = shop.Get<Camera>(),
            })
            .Holding(StageSet.Backdrop(Lens), photo);

        // The show panel's slider swings the camera a third of the way round her either side of the front, where its middle is,
        // rising a little towards the ends.
        var path = new SceneObject("Show camera's path").With(new SplineManager
        {
            _spline = new Spline(new(-2.19f, 1.52f, 2.6f), new(-1.16f, 1.42f, 3.19f), Presentation.Position, new(1.16f, 1.42f, 3.19f), new(2.19f, 1.52f, 2.6f)),
            _objectToMove = main.Transform,
            _pointToLook = lookedAt.Transform,
        });
        return [main, sun, brassiereLight, wall, reward, shop, modelPhoto, spare, bonus, lookedAt, path];
    }

    static PointCamera Frame(
        float centre, float height, float x = 0, float z = 0, float pitch = 0, float lens = Lens, float time = 0.5f, float light = 1)
    {
        var turn = new Vector3(pitch, 180, 0);
        var back = -Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(turn));
        var position = new Vector3(x, centre, z) + back * (height / 2 / MathF.Tan(float.DegreesToRadians(lens) / 2));
        return new PointCamera
        {
            position = position,
            rotation = turn,
            wallPosition = position - back * 15,
            wallRotation = new(90 - pitch, 0, 0),
            rotationLight = Sun,
            braRotationLight = BrassiereSun,
            itensity = light,
            size = lens,
            time = time,
            animationEase = Ease.InOutSine,
        };
    }

    static SceneObject View(string name, PointCamera point, out Camera camera) =>
        new SceneObject(name, new Transform { LocalPosition = point.Position, LocalEuler = point.Rotation })
            .With(camera = new Camera { FieldOfView = point.Size, FarClip = 40 });

    static SceneObject Rendered(string name, PointCamera point, Vector2 shownSize)
    {
        var view = View(name, point, out var camera).With(new RenderTextureCamera { _renderTextureQuality = shownSize });
        camera.Layers = LayerMask.All.Without(StageSet.DecorLayer);
        return view;
    }
}
