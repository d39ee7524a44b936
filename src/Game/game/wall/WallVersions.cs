using Ads;

namespace Game;

/// <summary>Stands either the plain wall or the wall that shows backgrounds, as the remote settings choose.</summary>
sealed class WallVersions : Component
{
    internal required SceneObject _mainWall;
    internal required WallLocation _rendersOnWall;

    protected override void OnStart()
    {
        bool custom = Nuvex.gameConfig.IsEnableCustomBackground;
        _rendersOnWall.SceneObject.SetActive(custom);
        _mainWall.SetActive(!custom);
    }
}
