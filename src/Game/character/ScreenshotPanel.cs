namespace Character;

/// <summary>Takes the day's photo with a camera and shows it; a control of a scene may be bound to it.</summary>
sealed class ScreenshotPanel : Component
{
    internal required Camera camera;
    internal required Image image;

    public void TakeScreenshot()
    {
        var photo = Screenshot.Take(camera);
        string? path = Screenshot.SaveTexture(photo, true);
        if (path is null)
            return;

        image.Sprite?.Destroy();
        image.Sprite = Screenshot.LoadSprite(path);
    }
}
