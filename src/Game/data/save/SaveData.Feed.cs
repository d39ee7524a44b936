using System.Globalization;

namespace Data;

// The feed: its photos, subscribers and likes, and what a post adds to them.
sealed partial class SaveData
{
    const double BaseSubscriberGain = 7;

    static readonly string[] CountSuffixes = ["", "K", "M", "B", "T"];

    public string CharacterName
    {
        get => ReadText(CONST_NAME, missing: "Anna");
        set => SaveService.SaveStringValue(CONST_NAME, value);
    }

    public int PhotosCount
    {
        get => ReadInt(CONST_PHOTO_COUNT) ?? Level - 1;
        set => SaveService.SaveIntValue(CONST_PHOTO_COUNT, value);
    }

    public int BonusPhotoCount
    {
        get => ReadInt(CONST_BONUS_PHOTO_COUNT) ?? 0;
        set => SaveService.SaveIntValue(CONST_BONUS_PHOTO_COUNT, value);
    }

    public long Subscriber
    {
        get => ReadCount(CONST_SUBSCRIBER);
        set => WriteCount(CONST_SUBSCRIBER, value);
    }

    /// <summary>The likes of the latest post.</summary>
    public long Likes
    {
        get => ReadCount(CONST_LIKES);
        set => WriteCount(CONST_LIKES, value);
    }

    public void SaveLikeCount(int level, long likes) => WriteCount(Joined(CONST_INSTAGRAMPHOTOLIKES, level), likes);

    public long GetLikeCount(int level) => ReadCount(Joined(CONST_INSTAGRAMPHOTOLIKES, level));

    /// <summary>Adds the subscribers that a post wins, and gives the new total.</summary>
    public long GetNewSubscriber()
    {
        float factor = World.Random.Range(subsConfig.MinRangeMultiplySub, subsConfig.MaxRangeMultiplySub);
        double reach = Subscriber * (Level + 1.0);
        Subscriber += (long)(Math.Sqrt(reach) * factor + BaseSubscriberGain);
        return Subscriber;
    }

    /// <summary>Rolls the likes of a post, and stores them in place of the last post's.</summary>
    public long GetNewLike(int multiply)
    {
        float percent = World.Random.Range(subsConfig.MinRangePercentLikes, subsConfig.MaxRangePercentLikes);
        return Likes = (long)(Subscriber / 100f * percent) * multiply;
    }

    /// <summary>Room for any count in short: the digits of the largest decimal in trillions, its point, places and suffix.</summary>
    public const int LongestCount = 32;

    /// <summary>The characters that a count in short is written in, in the player's culture.</summary>
    public static string CountCharacters =>
        "0123456789" + CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator + string.Concat(CountSuffixes);

    /// <summary>A count in short, as the player's culture writes it: 1.23K, 1.235M.</summary>
    public string FormatValue(decimal value) => new(FormatValue(value, stackalloc char[LongestCount]));

    /// <summary>Writes a count in short into room of <see cref="LongestCount"/>, for a counter that makes no string at each number.</summary>
    public ReadOnlySpan<char> FormatValue(decimal value, Span<char> room)
    {
        int step = 0;
        for (; step < CountSuffixes.Length - 1 && value >= 1000; step++)
            value /= 1000;

        decimal rounded = Math.Round(value, step < 2 ? 2 : 3, MidpointRounding.ToEven);
        if (!rounded.TryFormat(room, out int written, provider: CultureInfo.CurrentCulture))
            throw new ArgumentException("The room is too small for a count.", nameof(room));

        CountSuffixes[step].CopyTo(room[written..]);
        return room[..(written + CountSuffixes[step].Length)];
    }
}
