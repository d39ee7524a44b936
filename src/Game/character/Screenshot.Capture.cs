namespace Character;

// Taking a camera's picture, and scaling one.
static partial class Screenshot
{
    static Bitmap? lastTakenTexture;

    /// <summary>A new picture of what the camera sees, which replaces the last one taken and is destroyed by the next.</summary>
    public static Bitmap Take(Camera camera)
    {
        camera.Render();
        var target = camera.Target!;
        target.Name = "TargetTexture";
        var picture = target.ReadPixels();

        lastTakenTexture?.Destroy();
        lastTakenTexture = picture;
        return picture;
    }

    /// <summary>A new copy at another size, for the caller to destroy.</summary>
    public static Bitmap Resize(Bitmap texture, int targetX, int targetY) => texture.Resized(targetX, targetY);
}
