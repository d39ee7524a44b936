using Velmora.Core.Effects.CollectEffect;

namespace Velmora.Game.Tests;

/// <summary>The base of tests that fly items: a main camera, a pool of pictures and of meshes, and a controller over it.</summary>
public abstract class CollectTest : GameTest
{
    internal CollectTest()
    {
        new SceneObject("Camera", new Transform { LocalPosition = new(0, 0, -10) }).With(new Camera { IsMain = true }).Spawn();
        Pool = new PoolCollectElements
        {
            m_protoUiInfo = new() { m_protoElement = Item("Heart", CollectTypeItem.Ui), m_startCount = 2 },
            m_protoWorldInfo = new() { m_protoElement = Item("Coin", CollectTypeItem.World), m_startCount = 2 },
        };
        new SceneObject("Pool").With(Pool).Spawn();
        Controller = new CollectController { m_pool = Pool };
        new SceneObject("Flights").With(Controller).Spawn();
    }

    internal PoolCollectElements Pool { get; }
    internal CollectController Controller { get; }

    /// <summary>The style that items fly by when no other is given: the default ranges, straight curves.</summary>
    internal static CollectConfig Plain => new() { m_scaleProgress = new Curve((0, 1)), m_progressCurve = Curve.Linear };

    internal static SceneObject OnScreen(float x, float y) => new SceneObject("Spot", new UiRect { LocalPosition = new(x, y, 0) }).Spawn();

    internal static SceneObject InScene(float x, float y, float z) =>
        new SceneObject("Spot", new Transform { LocalPosition = new(x, y, z) }).Spawn();

    static Template<CollectItem> Item(string name, CollectTypeItem type) => new(name, () =>
    {
        if (type == CollectTypeItem.World)
        {
            var renderer = new MeshRenderer();
            return new SceneObject(name).With(renderer, new CollectItem { m_typeItem = type, m_defaultConfig = Plain, m_meshRenderer = renderer });
        }

        var image = new Image();
        return new SceneObject(name, new UiRect()).With(image, new CollectItem { m_typeItem = type, m_defaultConfig = Plain, m_image = image });
    });
}
