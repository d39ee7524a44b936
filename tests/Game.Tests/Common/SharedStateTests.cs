/*
 * Checks that the remote slider flag decides at which level the camera tutorial comes.
 */
using Ads;
using UI;
using Velmora.Publisher;

namespace Velmora.Game.Tests.Common;

public sealed class SharedStateTests : GameTest
{
    [Theory]
    [InlineData(1, 3), InlineData(0, 2)]
    public void The_camera_tutorial_waits_a_level_longer_when_the_breast_size_slider_is_on(int sizeFlag, int level)
    {
        var settings = new RemoteSettings { GameSettings = new NuvexGameConfig { EnableChangeSizeTits = sizeFlag } };
        NuvexApp.init(new LocalPublisher(settings, Game.Folder), "qorvane");
        Assert.Equal(level, UIParameters.LevelToRotationTutorial);

        // Flipping the flag after the level has been read must not move the tutorial, so the level
        // holds for the session.
        settings.GameSettings.EnableChangeSizeTits = 1 - sizeFlag;
        Assert.Equal(level, UIParameters.LevelToRotationTutorial);
    }
}
