using System.Globalization;
using Ads;
using Data;

namespace Character;

// Writing the photos.
static partial class Screenshot
{
    const int PreviewSide = 256;
    const int PlaceholderSide = 2;
    const int JpegQuality = 75;

    /// <summary>How the files are written; a test puts a failing one here.</summary>
    internal static PhotoDisk Disk { get; set; } = new();

    static int Level => SaveData.Instance.Level;

    /// <summary>Keeps a picture as the photo and preview of the day in play; the photo's path, or null when it could not be kept.</summary>
    /// <param name="resize">False writes a tiny placeholder in place of the preview.</param>
    public static string? SaveTexture(Bitmap texture, bool resize) =>
        SavePair(texture, resize, PairOf(Level, bonus: false), Disk.WriteAll).FirstOrDefault();

    /// <inheritdoc cref="SaveTexture(Bitmap, bool)"/>
    public static string? SaveBonusTexture(Bitmap texture, bool resize) =>
        SavePair(texture, resize, PairOf(Level, bonus: true), Disk.WriteAll).FirstOrDefault();

    /// <summary>
    /// Writes a picture as PNG into a folder, under its own name, making the folder if it is missing. A size above 0 on either
    /// side scales it to that size. The file's path, or null when it could not be written.
    /// </summary>
    public static string? SaveTexture(string path, Bitmap texture, Vector2 resize)
    {
        string file = path + "/" + texture.Name + Extension;
        try
        {
            Directory.CreateDirectory(path);
            Disk.WriteAll((file, Encoded(texture, resize)));
            return file;
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }

    /// <summary>Takes the customized girl's picture and keeps it at the size it was taken.</summary>
    public static void SaveManualPreviewImage(Camera camera)
    {
        var picture = Take(camera);
        picture.Name = ManualPreviewImageName;
        SaveTexture(ManualImageFullPath, picture, Vector2.Zero);
    }

    // The paths written, photo first; none on failure. Any failure, most often a full disk, is reported and leaves the day's
    // earlier pair in place; the new photo stays the last taken.
    static string[] SavePair(Bitmap texture, bool resize, (string Photo, string Preview) pair, Action<(string, byte[])[]> write)
    {
        var (photoPath, previewPath) = pair;
        try
        {
            byte[] photo = texture.EncodeJpeg(JpegQuality);
            int side = resize ? PreviewSide : PlaceholderSide;
            write([(photoPath, photo), (previewPath, Encoded(texture, side, side, static image => image.EncodeJpeg(JpegQuality)))]);
            return [photoPath, previewPath];
        }
        catch (Exception exception)
        {
            GameAnalytics.AnalyticsNoSpace(Level.ToString(CultureInfo.InvariantCulture), exception.Message);
            Log.Warning(exception.Message);
            return [];
        }
    }

    static byte[] Encoded(Bitmap texture, Vector2 resize) => resize.X > 0 || resize.Y > 0
        ? Encoded(texture, (int)resize.X, (int)resize.Y, static image => image.EncodePng())
        : texture.EncodePng();

    static byte[] Encoded(Bitmap texture, int width, int height, Func<Bitmap, byte[]> encode)
    {
        var scaled = Resize(texture, width, height);
        try
        {
            return encode(scaled);
        }
        finally
        {
            scaled.Destroy();
        }
    }
}
