using Velmora.Core.Effects.CollectEffect;

namespace Velmora.Content;

/// <summary>
/// Rewards that fly to where they are counted: hearts across the interface, trinkets from the scene into it, and a shower
/// of stars whose particles sweep in.
/// </summary>
static class CollectFlights
{
    const int Pooled = 12;

    /// <summary>A heart pops up off its card, drifts out along a wide arc, then sweeps in, shrinking as it lands, with a tilt on the way.</summary>
    public static CollectConfig Hearts => field ??= new()
    {
        m_delayTime = new(0.8f, 1.15f),
        m_delayStartTime = new(0, 0.4f),
        m_posPerp = new(0.2f, 0.6f),
        m_lenghtPerp = new(0.22f, 0.6f),
        m_scaleProgress = new Curve((0, 0.35f), (0.12f, 1.2f), (0.3f, 1), (0.85f, 0.8f), (1, 0.45f)),
        m_progressCurve = new Curve((0, 0), (0.22f, 0.06f), (0.6f, 0.45f), (1, 1)),
        m_needRotate = true,
        m_rotate = new(-40, 40),
    };

    /// <summary>The same flight for a trinket in the scene, which tumbles; its scale is for a source some three metres ahead.</summary>
    public static CollectConfig Trinkets => field ??= new()
    {
        m_delayTime = new(0.9f, 1.25f),
        m_delayStartTime = new(0, 0.45f),
        m_posPerp = new(0.3f, 0.6f),
        m_lenghtPerp = new(0.1f, 0.3f),
        m_pathDirection = CollectConfig.PathDirection.LeftAndRight,
        m_scaleProgress = new Curve((0, 0.3f), (0.15f, 1.15f), (0.35f, 1), (1, 0.55f)),
        m_defaultScale = 0.032f,
        m_progressCurve = new Curve((0, 0), (0.25f, 0.08f), (1, 1)),
        m_needRotate = true,
        m_rotate = new(200, 540),
    };

    /// <summary>A canvas over every panel that keeps the flying pictures, with the pool of hearts and trinkets and the controller that flies them.</summary>
    public static SceneObject Flights(out CollectController controller)
    {
        var pictures = Box("Flying hearts").Filling();
        var pool = new PoolCollectElements
        {
            m_protoUiInfo = new() { m_protoElement = Heart(), m_parent = pictures.Transform, m_startCount = Pooled },
            m_protoWorldInfo = new() { m_protoElement = Trinket(), m_startCount = Pooled },
        };
        return Box("Collect flights").Filling().With(new Canvas { SortOrder = (int)PanelDepth.Effects }, pool)
            .With(controller = new CollectController { m_pool = pool })
            .Holding(pictures);
    }

    /// <summary>Stars that burst out, hang for a moment, then fly to the end point that they are given and pay out as they arrive.</summary>
    public static SceneObject StarShower(out CollectEffect effect) =>
        new SceneObject("Star shower", new UiRect()).With(
            new Canvas { SortOrder = (int)PanelDepth.Effects },
            new ParticleEmitter
            {
                Duration = 0.5f,
                Bursts = [new(16)],
                Shape = EmitterShape.Fan(180, 40),
                InWorldSpace = true,
                Lifetime = 4,
                Speed = (520, 1050),
                Drag = 4.5f,
                Size = (62, 92),
                Rotation = (-25, 25),
                Spin = (-60, 60),
            },
            new UiParticles { Sprite = ParticleSprites.Star },
            effect = new CollectEffect
            {
                m_delayFlying = 0.6f,
                m_speedMove = 1500,
                m_endSize = 34,
                m_delayOnComplete = 0.2f,
                m_curvePosition = new Curve((0, 0), (0.35f, 0.14f), (0.9f, 1)),
                m_curveSize = new Curve((0, 0), (0.5f, 0.15f), (0.9f, 1)),
            });

    static Template<CollectItem> Heart() => new("Flying heart", static () =>
    {
        var image = new Image { Sprite = ParticleSprites.Heart };
        return Box("Flying heart", 104, 104)
            .With(image, new CollectItem { m_typeItem = CollectTypeItem.Ui, m_defaultConfig = Hearts, m_image = image });
    });

    static Template<CollectItem> Trinket() => new("Flying trinket", static () =>
    {
        var renderer = new MeshRenderer { Mesh = Art.Trinkets.Heart, SharedMaterial = Art.Trinkets.HeartLook, CastsShadow = false };
        return new SceneObject("Flying trinket")
            .With(renderer, new CollectItem { m_typeItem = CollectTypeItem.World, m_defaultConfig = Trinkets, m_meshRenderer = renderer });
    });
}
