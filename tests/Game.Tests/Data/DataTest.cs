using Ads;
using Data;
using Velmora.Publisher;

namespace Velmora.Game.Tests;

/// <summary>A game with saved progress and the remote flags of a test's choosing, for the tests of config assets.</summary>
public abstract class DataTest : GameTest
{
    protected DataTest()
    {
        var save = new SaveData { subsConfig = new() { _startSubsCount = 0, _startLikesCount = 0 } };
        new SceneObject("SaveData").With(save).Spawn();
    }

    internal static SaveData Save => SaveData.Instance;

    internal void UseFlags(NuvexGameConfig flags) =>
        NuvexApp.init(new LocalPublisher(new RemoteSettings { GameSettings = flags }, Game.Folder), "key");
}
