using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Velmora.Soak;

/// <summary>
/// What a data folder holds of the player's progress, read as the game would find it on its next start: the day, the counts
/// of the feed, and each past day's likes and photo.
/// </summary>
sealed record StoredGame(
    int Level, int Photos, int BonusPhotos, int[] BonusDays, int[] Skipped, long Subscribers,
    Dictionary<int, string> Likes, Dictionary<int, string> PhotoPrints)
{
    public static StoredGame Read(string folder)
    {
        string path = Path.Combine(folder, "preferences.json");
        if (!File.Exists(path))
            return new(1, 0, 0, [], [], 0, [], []);

        using var document = JsonDocument.Parse(File.ReadAllText(path));
        var ints = Section(document, "ints");
        var strings = Section(document, "strings");
        int level = ints.TryGetValue("LEVEL", out var stored) ? stored.GetInt32() : 1;
        var likes = strings.Where(pair => pair.Key.StartsWith("INSTAGRAMPHOTOLIKES_", StringComparison.Ordinal))
            .ToDictionary(pair => int.Parse(pair.Key["INSTAGRAMPHOTOLIKES_".Length..], CultureInfo.InvariantCulture), pair => pair.Value.GetString()!);
        return new(
            level,
            ints.TryGetValue("MAX_PHOTO_COUNT", out var photos) ? photos.GetInt32() : level - 1,
            ints.TryGetValue("BONUS_PHOTO_COUNT", out var bonus) ? bonus.GetInt32() : 0,
            [.. Enumerable.Range(1, level - 1).Where(day => File.Exists(BonusPhoto(folder, day)))],
            strings.TryGetValue("EXCLUDEDLEVELS", out var skipped) ? JsonSerializer.Deserialize<int[]>(skipped.GetString()!)! : [],
            strings.TryGetValue("SUBSCRIBER", out var subscribers) ? long.Parse(subscribers.GetString()!, CultureInfo.InvariantCulture) : 0,
            likes,
            Enumerable.Range(1, level - 1).Select(day => (day, print: PhotoPrint(folder, day)))
                .Where(photo => photo.print is not null).ToDictionary(photo => photo.day, photo => photo.print!));
    }

    /// <summary>
    /// Where the stored posts do not add up. Each past day was posted or skipped, and each post keeps its photo and likes;
    /// no day to come has likes yet.
    /// </summary>
    public IEnumerable<string> Faults()
    {
        // A bonus day played again counts one more bonus photo, but no day.
        if (Photos + BonusDays.Length + Skipped.Length != Level - 1 || BonusPhotos < BonusDays.Length)
            yield return $"On day {Level}, {Photos} photos, {BonusPhotos} bonus photos of {BonusDays.Length} days and {Skipped.Length} skipped days.";

        foreach (int day in Enumerable.Range(1, Level - 1).Except(Skipped))
        {
            if (!Likes.ContainsKey(day))
                yield return $"Day {day} was posted without its likes.";

            if (!PhotoPrints.ContainsKey(day))
                yield return $"Day {day} was posted without its photo and preview.";
        }

        foreach (int day in Likes.Keys.Where(day => day >= Level))
            yield return $"Day {day}, still to come on day {Level}, has likes.";

        if ((Level > 1) != (Subscribers > 0))
            yield return $"On day {Level} there are {Subscribers} subscribers.";
    }

    /// <summary>Where a change from an earlier state of the same folder is half a post: one part of it stored, another not.</summary>
    public IEnumerable<string> FaultsSince(StoredGame earlier)
    {
        if (Level < earlier.Level)
            yield return $"Day {Level} is stored, after day {earlier.Level}.";

        if ((Level > earlier.Level) != (Subscribers > earlier.Subscribers))
            yield return $"From day {earlier.Level} to {Level}, subscribers went from {earlier.Subscribers} to {Subscribers}.";

        foreach (int day in Enumerable.Range(1, earlier.Level - 1))
        {
            if (PhotoPrints.GetValueOrDefault(day) != earlier.PhotoPrints.GetValueOrDefault(day)
                && Likes.GetValueOrDefault(day) == earlier.Likes.GetValueOrDefault(day))
                yield return $"Day {day} has a new photo with its old likes, {Likes.GetValueOrDefault(day)}.";
        }
    }

    /// <summary>Whether the progress is the same as another's: its counts, likes and photos.</summary>
    public bool IsSameProgress(StoredGame other) =>
        (Level, Photos, BonusPhotos, Subscribers) == (other.Level, other.Photos, other.BonusPhotos, other.Subscribers)
        && Skipped.SequenceEqual(other.Skipped) && BonusDays.SequenceEqual(other.BonusDays)
        && Likes.OrderBy(pair => pair.Key).SequenceEqual(other.Likes.OrderBy(pair => pair.Key))
        && PhotoPrints.OrderBy(pair => pair.Key).SequenceEqual(other.PhotoPrints.OrderBy(pair => pair.Key));

    static Dictionary<string, JsonElement> Section(JsonDocument document, string name) =>
        document.RootElement.TryGetProperty(name, out var section)
            ? section.EnumerateObject().ToDictionary(property => property.Name, property => property.Value)
            : [];

    static string BonusPhoto(string folder, int day) => Path.Combine(folder, "Screenshots", "Bonus", $"BonusLevel_{day}.png");

    // The photo and preview of a day, plain or bonus, taken together; null unless both are there.
    static string? PhotoPrint(string folder, int day)
    {
        string[][] pairs =
        [
            [Path.Combine(folder, "Screenshots", $"Level_{day}.png"), Path.Combine(folder, "ScreenshotsPreview", $"Level_{day}.png")],
            [BonusPhoto(folder, day), Path.Combine(folder, "Screenshots", "BonusPreview", $"BonusLevel_{day}.png")],
        ];
        return pairs.Where(pair => pair.All(File.Exists))
            .Select(pair => string.Concat(pair.Select(file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))))))
            .FirstOrDefault();
    }
}
