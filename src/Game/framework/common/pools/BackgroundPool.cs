using Ads;

namespace Velmora.Core;

/// <summary>The show panel's background buttons, of the rewarded kind while the remote flag for them is on.</summary>
sealed class BackgroundPool : CustomPool<BackgroundPool>
{
    internal Template? _additionalBackgroundSelectButton;

    public override SceneObject CreatePooledItem() =>
        Make(Nuvex.gameConfig.IsEnableRVAdditionalBackgrounds ? _additionalBackgroundSelectButton : _mainObject);
}
