using Character;

namespace Data;

// The picture of the player's own model, facing front, as the shop's customisation camera sees her.
sealed partial class ShopCustomization
{
    /// <summary>Stores the model's preview picture by a camera, with the customisation view on for the two frames it takes.</summary>
    public void ScreenshotCustom(Camera camera, Action? OnComplete)
    {
        CharactersManager.Instance?.ResetRotation();
        StartRoutine(TakeCustomPicture(camera, OnComplete));
    }

    static IEnumerable<Wait> TakeCustomPicture(Camera camera, Action? onComplete)
    {
        var view = CameraManager.Instance?.ShopCustomizationScreenshotCamera;
        view?.SetState(true);
        yield return Wait.EndOfFrame;
        Screenshot.SaveManualPreviewImage(camera);
        yield return Wait.EndOfFrame;
        view?.SetState(false);
        onComplete?.Invoke();
    }
}
