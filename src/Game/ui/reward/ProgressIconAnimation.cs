using Velmora.Core;
using Velmora.Core.Ui;

namespace UI.Panels.ProgressAdditional;

/// <summary>Pops a reward's card in, with the flying-card sound.</summary>
sealed class ProgressIconAnimation : Component
{
    /// <summary>Clip 0 brings the card in from nothing.</summary>
    internal required UiAnimationComponent _animation;

    public void PlayShowAnimation()
    {
        SoundManager.Instance?.SoundFlyCardShopClothes();
        Transform.LocalScale = Vector3.Zero;
        _animation.PlayByIndex(0, (Action?)null);
    }
}
