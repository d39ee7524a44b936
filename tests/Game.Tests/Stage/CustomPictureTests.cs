/*
 * Follows one picture of the player's own model from request to callback, frame by frame, since
 * turning her, taking the picture and telling the caller happen at different moments.
 */
using Character;

namespace Velmora.Game.Tests.Stage;

public sealed class CustomPictureTests : StageTest
{
    [Fact]
    public void The_own_model_s_picture_is_taken_facing_front_as_the_frame_ends_and_the_caller_told_a_frame_later()
    {
        Screenshot.Init();
        Manager.CreateCharacter(First, isReCreateCharacter: true);
        OnStage.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1);
        new SceneObject("Camera").With(new Camera { Target = new RenderTarget("Picture", 60, 100) }, out var camera).Spawn();
        int told = 0;

        Shop.ScreenshotCustom(camera, () => told++);
        // She is turned at once, before the frame in which the picture is taken.
        Assert.Equal(Quaternion.Identity, OnStage.Transform.LocalRotation);
        Assert.Null(Screenshot.LoadManualPreview());

        Game.Step();
        Assert.Equal((new Vector2(60, 100), 0), (Screenshot.LoadManualPreview()?.Size, told));
        Game.Step();
        Game.Step();
        // The extra step gives a repeated call the chance to show.
        Assert.Equal(1, told);
    }
}
