using Ads;

namespace Velmora.Core;

/// <summary>The show panel's pose buttons, of the rewarded kind while the remote flag for them is on.</summary>
sealed class PosePool : CustomPool<PosePool>
{
    internal Template? _additionalPoseSelectButton;

    public override SceneObject CreatePooledItem() =>
        Make(Nuvex.gameConfig.IsEnableRVAdditionalPoses ? _additionalPoseSelectButton : _mainObject);
}
