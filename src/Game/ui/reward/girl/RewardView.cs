using Character;
using Data;

namespace UI;

/// <summary>The reward view, in which a new model stands live beside the stage for a screen to show.</summary>
static class RewardView
{
    static RenderTextureCamera? Camera => CameraManager.Instance?.RewardCamera;

    /// <summary>Builds her beside the stage and films her into the image; her name goes on the label.</summary>
    public static void Present(CharacterConfig girl, RawImage image, Label name)
    {
        CharactersManager.Instance?.InstancePreviewNextCharacter(girl);
        if (Camera is { } camera)
        {
            camera.SetState(true);
            image.Texture = camera.RenderTexture;
        }

        name.Text = girl.NameCharacter;
    }

    public static void Off() => Camera?.SetState(false);
}
