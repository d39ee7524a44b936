namespace Extensions;

/// <summary>The unit words of sizes and durations, in the system's language.</summary>
static class StringUtilsTranslate
{
    static readonly string[] Sizes = ["B", "KB", "MB", "GB", "TB"];
    static readonly string[] Letters = ["D", "H", "M", "S"];

    static readonly Dictionary<string, string[]> SizesByLanguage = new()
    {
        ["be"] = ["Б", "КБ", "МБ", "ГБ", "ТВ"],
        ["ru"] = ["Б", "КБ", "МБ", "ГБ", "ТВ"],
        ["uk"] = ["Б", "КБ", "МБ", "ГБ", "ТВ"],
        ["fr"] = ["B", "Ko", "Mo", "Go", "To"],
    };

    /// <summary>For each language: the words of days, hours, minutes and seconds, written out and then short.</summary>
    static readonly Dictionary<string, (string[] Full, string[] Short)> TimesByLanguage = new()
    {
        ["zh"] = (["天", "小时", "分钟", "秒"], ["天", "小时", "分钟", "秒"]),
        ["en"] = ([" days", " hours", " minutes", " seconds"], ["D", "H", "M", "S"]),
        ["fr"] = ([" jours", " heures", " minutes", " secondes"], ["J", "H", "M", "S"]),
        ["de"] = ([" Tage", " Stunden", " Minuten", " Secunden"], ["T", "S", "M", "S"]),
        ["it"] = ([" giorni", " hore", " minuti", " secondi"], ["GG", "H", "M", "S"]),
        ["ja"] = (["日", "時間", "分", "秒"], ["日", "時間", "分", "秒"]),
        ["ko"] = (["일", "시간", "분", "초"], ["일", "시간", "분", "초"]),
        ["pt"] = ([" dias", " horas", " minutos", " segundos"], ["D", "H", "M", "S"]),
        ["ru"] = ([" дней", " часов", " минут", " секунд"], ["Д", "Ч", "М", "С"]),
        ["es"] = ([" días", " horas", " minutos", " segundos"], ["D", "H", "M", "S"]),
    };

    static string Language => World.Application.SystemLanguage.TwoLetterISOLanguageName;

    /// <summary>Bytes, kilo, mega, giga and tera.</summary>
    public static string[] GetSizeTranslate() => [.. SizesByLanguage.GetValueOrDefault(Language, Sizes)];

    /// <summary>Days, hours, minutes and seconds.</summary>
    public static string[] GetTimeTranslate(bool isFull) =>
        TimesByLanguage.TryGetValue(Language, out var words) ? [.. isFull ? words.Full : words.Short] : [.. Letters];
}
