using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Data;

namespace Character;

// A post's photo and preview are written beside their places while it is played, and take their places only once the post
// is on disk: a run cut short at any moment leaves the day's new pair with its new likes, or its old pair with its old ones.
// The save names the pair that it owns, so that a start finishes what a run left half done.
static partial class Screenshot
{
    // The post under way: the day and kind of its pair, the tag of their copies, and their places; no places when not written.
    static (int Day, bool Bonus, string Tag, string[] Paths) post = (0, false, "", []);

    // The copies of posts that are stored but not yet on disk, by the place each will take. Photos are read from these meanwhile.
    static readonly ConcurrentDictionary<string, string> placing = new();

    static readonly Regex Owned = new(@"^(\d{1,6}) ([01]) (\.[0-9a-f]{1,16})$", RegexOptions.CultureInvariant);

    /// <summary>
    /// Writes a post's picture as the photo and preview of the day in play, or of its bonus day, beside their places: the day's
    /// earlier pair stays until the post is stored, so that a post cut short keeps the pair that it replaces. Failure is
    /// reported, as for <see cref="SaveTexture(Bitmap, bool)"/>.
    /// </summary>
    public static void PreparePost(Bitmap texture, bool bonus)
    {
        string tag = "." + DateTime.UtcNow.Ticks.ToString("x", CultureInfo.InvariantCulture);
        post = (Level, bonus, tag, SavePair(texture, true, PairOf(Level, bonus), files => Disk.Prepare(tag, files)));
    }

    /// <summary>
    /// Gives the pair of the post under way to the save, which is stored next; once that is on disk the pair takes its place.
    /// </summary>
    public static void PlacePost()
    {
        var (day, bonus, tag, paths) = post;
        post = (0, false, "", []);
        if (paths.Length == 0)
            return;

        foreach (string path in paths)
            placing[path] = PhotoDisk.Beside(path, tag);

        SaveService.SaveStringValue(SaveData.CONST_PLACING_PHOTOS, Owning(day, bonus, tag));
        World.Preferences.AfterStored(() => Place(tag, paths));
    }

    // At start: puts in place the pair that the save owns, if a run ended first, and removes every copy left of a post that
    // was never stored.
    static void FinishPlacing()
    {
        if (SaveService.TryGetSavedStringValue(SaveData.CONST_PLACING_PHOTOS, out string owned))
        {
            if (Owned.Match(owned) is { Success: true } match)
            {
                var (photo, preview) = PairOf(int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), match.Groups[2].Value == "1");
                Place(match.Groups[3].Value, [photo, preview]);
            }
            else
            {
                SaveService.ReportUnusable(SaveData.CONST_PLACING_PHOTOS, "does not name a post");
            }

            SaveService.DeleteValue(SaveData.CONST_PLACING_PHOTOS);
        }

        foreach (string folder in new[] { InstagramFullPath, PreviewFullPath, BonusFullPath, BonusPreviewFullPath })
        {
            try
            {
                if (!Directory.Exists(folder))
                    continue;

                foreach (string left in Directory.EnumerateFiles(folder, "*" + PhotoDisk.Unfinished))
                    PhotoDisk.Remove(left);
            }
            catch (Exception exception) when (PhotoDisk.IsFailure(exception))
            {
                Log.Warning($"The photo folder \"{folder}\" cannot be looked through: {exception.Message}");
            }
        }
    }

    // On the save's writing thread, or at start.
    static void Place(string tag, string[] paths)
    {
        try
        {
            Disk.Finish(tag, paths);
            foreach (string path in paths)
                placing.TryRemove(path, out _);
        }
        catch (Exception exception) when (PhotoDisk.IsFailure(exception))
        {
            Log.Warning($"A photo could not be put in place, and will be at the next start: {exception.Message}");
        }
    }

    // The file that holds a photo now: its stored post's copy until that takes its place.
    static byte[] ReadPhoto(string path)
    {
        if (placing.TryGetValue(path, out string? copy))
        {
            try
            {
                return File.ReadAllBytes(copy);
            }
            catch (FileNotFoundException)
            {
                // The copy took its place since it was looked up.
            }
        }

        return File.ReadAllBytes(path);
    }

    static bool HasPhoto(string path) => placing.ContainsKey(path) || File.Exists(path);

    static string Owning(int day, bool bonus, string tag) => string.Create(CultureInfo.InvariantCulture, $"{day} {(bonus ? 1 : 0)} {tag}");
}
