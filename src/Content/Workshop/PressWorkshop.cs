using Effects;
using Game;
using Game.Animations;
using Game.Level;
using Velmora.Art.Workshop;

namespace Velmora.Content;

/// <summary>
/// The press stage's workshop, to one side of where she stands, so that the camera turns from the press to the dress form
/// and follows the brassiere's flight: the table with the press at its back, the pieces at its front on a tray, and the hold
/// button that the tray slides away from.
/// </summary>
static class PressWorkshop
{
    /// <summary>How far in front of her place the table's middle stands, towards the camera.</summary>
    public const float Distance = 0.55f;

    /// <summary>How far to the side of her place, to the camera's left, the table's middle stands.</summary>
    public const float Aside = -1.4f;

    const int ZoneLayer = 8, TableLayer = 9;
    const float Top = Workbench.TableHeight;
    const float PieceWidth = 0.11f, PieceThickness = 0.03f, PieceDepth = 0.08f;
    const float ZoneZ = -0.11f, HeadRest = Top + 0.33f;

    static readonly Vector3 BrassiereTurn = new(0, 180, 0);
    static readonly Vector3 PieceSize = new(PieceWidth, PieceThickness, PieceDepth);

    /// <summary>
    /// One piece of cloth. Its drawing sits on a child, so that the landing wave plays on the cloth alone and leaves the
    /// piece's own size, which the pick-up and the press set, to them.
    /// </summary>
    public static readonly Template<MaterialItem> Piece = new("Cloth piece", static () =>
    {
        var (mesh, looks) = Workbench.Cloth.Value;
        var cloth = new SceneObject("Cloth").With(new MeshRenderer { Mesh = mesh, SharedMaterials = looks });
        var lint = StackBurst.Lint();
        var animation = new UiAnimationComponent();
        return new SceneObject("Cloth piece", new Transform { LocalScale = PieceSize }).With(
            new BoxCollider(),
            new BoxCollider { IsTrigger = true },
            new ClipPlayer(Wave(cloth.Transform)),
            animation,
            new MaterialAnimation { _animation = animation, _dirtyEffect = lint },
            new MaterialItem { minPressScaleY = PieceThickness * 0.3f, colliderHeight = PieceThickness * 1.2f })
            .Holding(cloth, lint);
    });

    public static SceneObject Build()
    {
        var zone = Zone(out var pressZone);
        var head = Head(out var trigger, out var pressEffect, out var smoke);
        var columns = new SceneObject("Columns").Holding(Layouts());
        var pieces = new SceneObject("Pieces");
        var (trayMesh, trayLook) = Workbench.Tray.Value;
        var onTable = Drawn("Tray", trayMesh, trayLook, new Vector3(0, Top, 0));
        var hold = HoldButton(out var button, out var cap);
        // The brassiere's root is where her feet would be, so that its cups come to rest just over the plate, facing the camera
        // as they will face it on the dress form.
        var facing = Angles.FromEuler(BrassiereTurn);
        var cups = Workbench.BrassiereCentre with { X = 0 };
        var brassierePlace = Placed("Brassiere's place", new Vector3(0, Top + 0.12f, ZoneZ - 0.02f) - Vector3.Transform(cups, facing));
        var wheel = Drawn("Wheel", Workbench.Wheel.Value.Mesh, Workbench.Wheel.Value.Look, new Vector3(0, Top + 0.59f, ZoneZ));

        trigger.decorPressUp = head.Transform;
        trigger.decorPressWheel = wheel.Transform;
        trigger.pressZone = pressZone;
        trigger.animationCurvePress = new Curve((0, 0), (0.6f, 0.75f), (1, 1));
        trigger.speed = 1.6f;
        var dynamic = new DynamicClickPress
        {
            inactionTarget = button.Transform,
            press = head.Transform,
            speed = 0.8f,
            animationCurvePress = new Curve((0, 0), (1, 1)),
            buttonPressed = cap.Transform,
            pressedYOn = 0.005f,
            pressedYOff = 0.016f,
            pressZone = pressZone,
            triggerPress = trigger,
        };
        hold.With(dynamic);

        var module = new PressModule
        {
            contentModeTable = onTable.Transform,
            positionAnimationShowDynamicClickPress = new Vector3(0.9f, 0, 0),
            dynamicClickPress = dynamic,
            typeGamePlayMaterial = PressModule.TypeGamePlayMaterial.Tap,
            prefMaterial = Piece,
            pressZone = pressZone,
            triggerPress = trigger,
            layerMaskPressZone = LayerMask.Of(ZoneLayer),
            layerMaskTouchZone = LayerMask.Of(TableLayer),
            minBorder = new Vector3(Aside - 0.32f, 0, Distance - 0.24f),
            maxBorder = new Vector3(Aside + 0.32f, 0, Distance + 0.25f),
            contentMaterial = pieces.Transform,
            braStartPosition = brassierePlace.Transform,
            braStartRotation = BrassiereTurn,
            decorPressUp = head.Transform,
            decorPressDown = zone.Transform,
            riseHeight = 0.3f,
            pointsGenerationPoints = [.. columns.Transform.Children],
        };

        var workshop = new SceneObject("Workshop", new Transform { LocalPosition = new Vector3(Aside, 0, Distance) }).Holding(
            Drawn("Table", Workbench.Table.Value.Mesh, Workbench.Table.Value.Look, Vector3.Zero),
            DragSurface(),
            zone,
            Frame(),
            wheel,
            head.With(pressEffect, smoke, new PressEffectDynamic { _smokeInputController = smoke }),
            onTable,
            columns,
            pieces,
            hold,
            brassierePlace);
        workshop.Holding(EndBurst(smoke));
        return new SceneObject("Press stage").With(module, new EffectsController { _completeEffectPrefab = StackBurst.Template }).Holding(workshop);
    }

    /// <summary>The cloth settles as it lands: it flattens and spreads, and springs back.</summary>
    static Clip Wave(Transform cloth)
    {
        var flat = new Vector3(1.1f, 0.72f, 1.1f);
        return new Clip("Wave",
            new Track(0, 0.1f, Ease.OutQuad, t => cloth.LocalScale = Vector3.Lerp(Vector3.One, flat, t)),
            new Track(0.1f, 0.26f, Ease.OutBack, t => cloth.LocalScale = Vector3.Lerp(flat, Vector3.One, t)));
    }

    /// <summary>Where the columns stand for each count of materials: a row of up to three, then a second row behind.</summary>
    static IEnumerable<SceneObject> Layouts()
    {
        for (int count = 1; count <= 7; count++)
        {
            var point = new SceneObject($"{count} columns");
            int front = Math.Min(count, 3), back = count - front;
            for (int i = 0; i < count; i++)
            {
                bool inFront = i < front;
                int row = inFront ? front : back, at = inFront ? i : i - front;
                float x = (at - (row - 1) / 2f) * 0.145f, z = inFront ? (back > 0 ? 0.195f : 0.14f) : 0.07f;
                point.Holding(Placed($"Column {i + 1}", new Vector3(x, Top + Workbench.TrayHeight + PieceThickness / 2, z)));
            }

            yield return point;
        }
    }

    static SceneObject Zone(out PressZone zone)
    {
        var (drum, top, looks) = Workbench.Plate.Value;
        var plate = new SceneObject("Plate").With(new MeshRenderer { Mesh = drum, SharedMaterial = looks[0] });
        var picture = new SceneObject("Picture", new Transform { LocalPosition = new Vector3(0, 0.0262f, 0) })
            .With(new MeshRenderer { Mesh = Workbench.Decal.Value, SharedMaterial = new Material("Plate picture", Finish.Decal), CastsShadow = false }, out var hint);
        var hintPlate = new SceneObject("Hint").With(new MeshRenderer { Mesh = top, SharedMaterial = looks[1] }, out var bottom)
            .With(new LevelMaterialHint { _topMeshRenderer = hint, _bottomMeshRenderer = bottom })
            .Holding(picture);
        return new SceneObject("Press zone", new Transform { LocalPosition = new Vector3(0, Top, ZoneZ) }) { Layer = ZoneLayer }
            .With(new BoxCollider { Centre = new Vector3(0, 0.03f, 0), Size = new Vector3(0.27f, 0.06f, 0.2f) })
            .With(zone = new PressZone
            {
                positionMagnitudePress = new Vector3(0, 0.025f + PieceThickness / 2, 0),
                positionCatchUp = new Vector3(0, 0.09f, 0),
                hintRenderer = hint,
            })
            .Holding(plate, hintPlate);
    }

    /// <summary>The press head, with the steam of both presses: the self-descending one's three moments, and the held one's edges.</summary>
    static SceneObject Head(out TriggerPress trigger, out PressEffect effect, out SmokeInputController smoke)
    {
        var (mesh, look) = Workbench.Head.Value;
        var contact = PressParticles.ContactSteam(out var contactPart);
        var wisps = PressParticles.Wisps(out var wispsPart);
        wispsPart.Transform.LocalPosition = new Vector3(0, 0.03f, 0);
        var reveal = PressParticles.Reveal(out var revealParts);
        // Where the brassiere will stand, and a little towards the camera, so that it does not hide the twinkles.
        foreach (var part in revealParts)
            part.Transform.LocalPosition = new Vector3(0, 0.06f, 0.07f);
        effect = new PressEffect
        {
            _pressEffectConfigs =
            [
                new() { index = PressEffect.ContactLeft, particles = [contact] },
                new() { index = PressEffect.ContactOnPress, particles = [wisps] },
                new() { index = PressEffect.Rising, particles = [.. reveal] },
            ],
        };

        // The front edge, towards the camera, comes first: it puffs twice as much.
        (string Name, Vector3 At, Vector3 Outwards, float Edge)[] edges =
        [
            ("Front puffs", new(0, -0.004f, 0.075f), Vector3.UnitZ, 0.07f),
            ("Left puffs", new(-0.115f, -0.004f, 0), -Vector3.UnitX, 0.045f),
            ("Right puffs", new(0.115f, -0.004f, 0), Vector3.UnitX, 0.045f),
            ("Back puffs", new(0, -0.004f, -0.075f), -Vector3.UnitZ, 0.07f),
        ];
        List<SceneObject> edgeParts = [];
        smoke = new SmokeInputController
        {
            _borderParticles = [.. edges.Select(edge =>
            {
                var puffs = PressParticles.EdgePuffs(edge.Name, edge.At, edge.Outwards, edge.Edge, out var part);
                edgeParts.Add(part);
                return puffs;
            })],
            _endParticle = PressParticles.EndBurst(out _),
        };

        return new SceneObject("Press head", new Transform { LocalPosition = new Vector3(0, HeadRest, ZoneZ) })
            .With(new MeshRenderer { Mesh = mesh, SharedMaterial = look })
            .With(new BoxCollider { IsTrigger = true, Centre = new Vector3(0, 0.004f, 0), Size = new Vector3(0.2f, 0.012f, 0.12f) })
            .With(trigger = new TriggerPress())
            .Holding([contactPart, wispsPart, .. revealParts, .. edgeParts])
            .Holding(Drawn("Screw", Workbench.Screw.Value.Mesh, Workbench.Screw.Value.Look, new Vector3(0, 0.05f, 0)));
    }

    /// <summary>
    /// The held press's last burst stands at the plate's front, where the head comes to its lowest and the brassiere does not
    /// hide it, and not on the rising head.
    /// </summary>
    static SceneObject EndBurst(SmokeInputController smoke)
    {
        var burst = smoke._endParticle.SceneObject;
        burst.Transform.LocalPosition = new Vector3(0, Top + 0.08f, ZoneZ + 0.09f);
        return burst;
    }

    static SceneObject Frame()
    {
        var (post, gold) = Workbench.Post.Value;
        return new SceneObject("Press frame").Holding(
            Drawn("Left post", post, gold, new Vector3(-0.17f, Top, ZoneZ)),
            Drawn("Right post", post, gold, new Vector3(0.17f, Top, ZoneZ)),
            Drawn("Beam", Workbench.Beam.Value.Mesh, Workbench.Beam.Value.Look, new Vector3(0, Top + 0.52f, ZoneZ)));
    }

    static SceneObject HoldButton(out SceneObject button, out SceneObject cap)
    {
        var (collar, capMesh, looks) = Workbench.Button.Value;
        cap = Drawn("Cap", capMesh, looks[1], new Vector3(0, 0.016f, 0));
        button = new SceneObject("Hold button", new Transform { LocalPosition = new Vector3(0, Top, 0.14f) })
            .With(new MeshRenderer { Mesh = collar, SharedMaterial = looks[0] })
            .With(new BoxCollider { IsTrigger = true, Centre = new Vector3(0, 0.03f, 0), Size = new Vector3(0.2f, 0.06f, 0.2f) }, new DynamicPressButton())
            .Holding(cap);
        return new SceneObject("Hold-to-press").Holding(button);
    }

    /// <summary>What a dragged piece glides over: the table top and a margin round it.</summary>
    static SceneObject DragSurface() =>
        new SceneObject("Drag surface", new Transform { LocalPosition = new Vector3(0, Top, 0) }) { Layer = TableLayer }
            .With(new BoxCollider { Size = new Vector3(2, 0.002f, 2) });

    static SceneObject Placed(string name, Vector3 at) => new(name, new Transform { LocalPosition = at });

    static SceneObject Drawn(string name, Mesh mesh, Material look, Vector3 at) =>
        Placed(name, at).With(new MeshRenderer { Mesh = mesh, SharedMaterial = look });
}
