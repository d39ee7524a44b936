namespace UI.Instagram;

/// <summary>One cell of the feed's grid: a day, and how it is to be shown.</summary>
/// <param name="Day">A level number, also for a bonus cell.</param>
/// <param name="Fake">The cell waits for the new photo's card, and shows the photo once it has landed.</param>
/// <param name="CurrentDay">The place of the day that equals the photo count.</param>
/// <param name="Additional">An empty day after the posted ones.</param>
/// <param name="Bonus">A bonus level, whose photo is kept apart.</param>
readonly record struct ItemData(int Day, bool Fake = false, bool CurrentDay = false, bool Additional = false, bool Bonus = false);
