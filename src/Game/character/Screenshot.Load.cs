using Game;

namespace Character;

// Reading the photos back as sprites. Each sprite owns the texture under it: destroying the sprite lets the picture go.
static partial class Screenshot
{
    const string ManualPreviewFile = "/" + ManualPreviewImageName + Extension;

    /// <summary>A new texture decoded from a PNG or JPEG file; null when there is no file, or it cannot be read or decoded.</summary>
    public static Bitmap? LoadTexture(string? path)
    {
        if (string.IsNullOrEmpty(path) || !HasPhoto(path))
            return null;

        try
        {
            var picture = Bitmap.Decode(Path.GetFileNameWithoutExtension(path), ReadPhoto(path));
            if (picture is null)
                Log.Warning($"The photo \"{path}\" is damaged.");

            return picture;
        }
        catch (Exception exception) when (PhotoDisk.IsFailure(exception))
        {
            Log.Warning($"The photo \"{path}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>A sprite over a texture that the caller keeps; for no texture, null or the missing-photo picture.</summary>
    public static Sprite? CreateSprite(Texture? texture, bool isCanNull) =>
        texture.Exists() ? Sprite.FromTexture(SpriteName(texture), () => texture) : Missing(isCanNull);

    public static Sprite? LoadSprite(string path) => LoadSprite(path, false);

    public static Sprite? LoadSprite(string path, bool isCanNull) =>
        LoadTexture(path) is { } texture ? Sprite.Owning(SpriteName(texture), texture) : Missing(isCanNull);

    public static Sprite? LoadSprite(int level) => LoadSprite(FileOf(InstagramFullPath, LevelName, level));

    public static Sprite? LoadPreviewSprite(int level) => LoadSprite(FileOf(PreviewFullPath, LevelName, level));

    public static Sprite? LoadBonusSprite(int level) => LoadSprite(FileOf(BonusFullPath, BonusLevelName, level));

    public static Sprite? LoadPreviewBonusSprite(int level) => LoadSprite(FileOf(BonusPreviewFullPath, BonusLevelName, level));

    /// <summary>The customized girl's picture, or null when none has been taken.</summary>
    public static Sprite? LoadManualPreview() => LoadSprite(ManualImageFullPath + ManualPreviewFile, true);

    /// <summary>The last picture taken, which stays the store's own.</summary>
    public static Sprite? LoadLastTexture() => CreateSprite(lastTakenTexture, false);

    static Sprite? Missing(bool isCanNull) => isCanNull ? null : Preloader.CollectionsController.NoSpaceIcon;

    static string SpriteName(Texture texture) => "Instance sprite of " + texture.Name + " texture";
}
