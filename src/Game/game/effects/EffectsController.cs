using Game;
using Game.Animations;
using Velmora.Core.Ui;

namespace Effects;

/// <summary>A wave through each piece that lands on the stack, and a burst over a finished stack, which spans it.</summary>
sealed class EffectsController : Component
{
    public const string RootName = "EffectRoot";

    /// <summary>Spans a stack of one unit in each direction; clip 0 of its animation is its whole life.</summary>
    internal required Template _completeEffectPrefab;

    protected override void OnEnable()
    {
        PressZone.OnPutMaterialItem += OnMaterialClick;
        PressZone.Complete += OnComplete;
    }

    protected override void OnDisable()
    {
        PressZone.OnPutMaterialItem -= OnMaterialClick;
        PressZone.Complete -= OnComplete;
    }

    public void OnMaterialClick(MaterialItem item) => item.SceneObject.Find<MaterialAnimation>()?.PlayWave();

    public void OnComplete(List<Transform> stack)
    {
        if (stack.Count == 0)
            return;

        var (bottom, top) = (stack[0], stack[^1]);
        var s = bottom.LocalScale;
        var root = new SceneObject(RootName, new Transform
        {
            Position = (bottom.Position + top.Position) / 2,
            LocalScale = new Vector3(s.X, s.Y * stack.Count, s.Z),
        }).Spawn();
        var effect = _completeEffectPrefab.Instantiate(root.Transform);
        if (effect.Find<UiAnimationComponent>() is { } animation)
        {
            animation.PlayByIndex(0, state =>
            {
                if (state == -1)
                    root.Destroy();
            });
        }
        else
        {
            root.Destroy();
        }

        top.SceneObject.Find<MaterialAnimation>()?.PlayDirtyEffect();
    }
}
