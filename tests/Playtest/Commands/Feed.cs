using Character;
using Data;
using Game;
using UI;

namespace Velmora.Playtest;

// The feed: posting the day's photo as the show does, and opening the feed from the menu as its button does.
partial class Playthrough
{
    /// <summary>Takes the day's photo where the model stands, counts it, and posts it.</summary>
    public void Post()
    {
        var camera = CameraManager.Instance.ScreenshotCamera;
        camera.SceneObject.SetActive(true);
        var photo = Screenshot.Take(camera);
        camera.SceneObject.SetActive(false);

        // The menu's Play marks the feed that follows as a level's; a replay from the feed's preview does not.
        if (!GameManager.Instance.IsReloadLevel)
            UIParameters.Instagram = true;

        SaveService.HoldWrites();
        Screenshot.SaveTexture(photo, true);
        if (!GameManager.Instance.IsReloadLevel)
            SaveData.Instance.PhotosCount++;

        Preloader.UiManager.ShowUiPanel(GameScenes.InstagramPhoto, true);
        Step();
    }

    /// <summary>Opens the feed to browse it.</summary>
    public void Feed()
    {
        (UIParameters.Instagram, UIParameters.OpenInstagramFromMenu) = (false, true);
        Preloader.UiManager.ShowUiPanel(GameScenes.Instgram, true);
        Step();
    }
}
