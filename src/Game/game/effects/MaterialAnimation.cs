using Velmora.Core.Ui;

namespace Game.Animations;

/// <summary>A piece's own little moves: the wave that runs through it as it lands, and the lint it gives off under the press.</summary>
sealed class MaterialAnimation : Component
{
    /// <summary>Clip 0 is the landing wave.</summary>
    internal required UiAnimationComponent _animation;

    /// <summary>Off until the piece tops a finished stack.</summary>
    internal required SceneObject _dirtyEffect;

    public void PlayWave() => _animation.PlayByIndex(0);

    public void PlayDirtyEffect()
    {
        _animation.Stop();
        _dirtyEffect.SetActive(true);
    }
}
