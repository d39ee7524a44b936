using System.Globalization;

namespace Character;

/// <summary>The photo store: each day's photo and preview, the bonus days' pair and the customized girl's picture, as files.</summary>
static partial class Screenshot
{
    public const string InstagramPath = "/Screenshots";
    public const string PreviewPath = "/ScreenshotsPreview";
    public const string BonusPath = "/Screenshots/Bonus";
    public const string BonusPreviewPath = "/Screenshots/BonusPreview";
    public const string ManualPreviewPath = "/Screenshots/Customization";
    public const string EditorBraPath = "/Screenshots/Bra";
    public const string ManualPreviewImageName = "ManualPreviewImage";

    const string LevelName = "Level_{0}";
    const string BonusLevelName = "BonusLevel_{0}";

    // Readers decode by content, so the level photos keep this extension over their JPEG data.
    const string Extension = ".png";

    public static string InstagramFullPath => World.DataFolder + InstagramPath;
    public static string PreviewFullPath => World.DataFolder + PreviewPath;
    public static string BonusFullPath => World.DataFolder + BonusPath;
    public static string BonusPreviewFullPath => World.DataFolder + BonusPreviewPath;
    public static string ManualImageFullPath => World.DataFolder + ManualPreviewPath;

    /// <summary>Makes the folders that are missing. One that cannot be made is logged, and the game goes on without it.</summary>
    public static void Init()
    {
        foreach (string folder in new[] { InstagramFullPath, PreviewFullPath, BonusFullPath, BonusPreviewFullPath, ManualImageFullPath })
        {
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception exception) when (PhotoDisk.IsFailure(exception))
            {
                Log.Warning($"The photo folder \"{folder}\" cannot be made: {exception.Message}");
            }
        }

        FinishPlacing();
    }

    /// <summary>Forgets all saved progress and deletes every photo.</summary>
    public static void ClearAllTextures()
    {
        World.Preferences.DeleteAll();
        placing.Clear();
        foreach (string folder in new[] { InstagramFullPath, PreviewFullPath })
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The photo and preview of a day, or of its bonus day.</summary>
    static (string Photo, string Preview) PairOf(int day, bool bonus) => bonus
        ? (FileOf(BonusFullPath, BonusLevelName, day), FileOf(BonusPreviewFullPath, BonusLevelName, day))
        : (FileOf(InstagramFullPath, LevelName, day), FileOf(PreviewFullPath, LevelName, day));

    static string FileOf(string folder, string name, int level) => folder + "/" + Named(name, level) + Extension;

    static string Named(string name, int level) => string.Format(CultureInfo.InvariantCulture, name, level);
}
