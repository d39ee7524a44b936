namespace Velmora.Soak;

/// <summary>Photos and previews spoilt on disk: the game plays on and names each one that it could not show.</summary>
public sealed class DamagedPhotoTests(PlayedSave save) : SoakTest
{
    // Taken in turn, day by day, so that each kind meets photos, previews and a bonus day's.
    static readonly Func<byte[], Random, byte[]>[] Damages =
    [
        static (bytes, _) => bytes[..(bytes.Length / 2)],
        static (bytes, random) => [.. bytes.Select(_ => (byte)random.Next(256))],
        static (_, _) => [],
    ];

    [Fact]
    public void A_day_plays_over_truncated_garbled_and_empty_photos_and_the_log_names_each_preview_that_the_feed_shows()
    {
        save.CopyTo(Folder);
        var random = new Random(7);
        var photos = save.Files.Where(file => file.StartsWith("Screenshots", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToArray();
        foreach (var (photo, index) in photos.Select((photo, index) => (photo, index)))
            File.WriteAllBytes(PathOf(photo), Damages[index % Damages.Length](File.ReadAllBytes(PathOf(photo)), random));

        string log = PlayOn.Day(Folder);

        var previews = photos.Where(photo => Path.GetDirectoryName(photo) == "ScreenshotsPreview").ToArray();
        Assert.Equal(PlayedSave.Days - 1, previews.Length);
        Assert.All(previews, preview => Assert.Contains($"Warning: The photo \"{PathOf(preview)}\" is damaged.", log));
    }
}
