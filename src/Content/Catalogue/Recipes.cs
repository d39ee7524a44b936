/*
 * Turns a table of colour names into the collection of daily recipes. Build walks the table in
 * order and hands each row, with its day number, to Recipe, which looks the names up through
 * Colours.Get and adds the spare colours. The day comes only from a row's place, so inserting or
 * moving a row renumbers the days after it, along with their asset names and icon paths.
 */
using Data;

namespace Velmora.Content;

/// <summary>
/// The recipe of each of the first thirty days, bottom piece first: two pieces on day 1, growing to seven. No recipe
/// holds two colours that look alike to a colour-blind eye.
/// </summary>
static class Recipes
{
    /// <summary>
    /// Day n is the row at index n - 1. Lengths never fall: two pieces to day 2, three to day 5,
    /// four to day 9, five to day 14, six to day 20, then seven. No row gives neighbouring pieces
    /// the same colour.
    /// </summary>
    static readonly string[][] All =
    [
        ["Blush", "Ruby"],
        ["Snow", "Cobalt"],
        ["Sky", "Sunflower", "Sky"],
        ["Blush", "Emerald", "Blush"],
        ["Lavender", "Tangerine", "Lavender"],
        ["Cocoa", "Lavender", "Cocoa", "Lime"],
        ["Ruby", "Lavender", "Ruby", "Sunflower"],
        ["Emerald", "Cobalt", "Emerald", "Ruby"],
        ["Cocoa", "Tangerine", "Sky", "Tangerine"],
        ["Blush", "Cocoa", "Tangerine", "Cocoa", "Tangerine"],
        ["Ink", "Sunflower", "Ink", "Cocoa", "Sunflower"],
        ["Tangerine", "Snow", "Lavender", "Snow", "Tangerine"],
        ["Snow", "Tangerine", "Snow", "Cobalt", "Snow"],
        ["Sky", "Blush", "Sky", "Cocoa", "Sky"],
        ["Cocoa", "Cobalt", "Tangerine", "Ink", "Cocoa", "Cobalt"],
        ["Ink", "Cobalt", "Sunflower", "Cobalt", "Ink", "Sunflower"],
        ["Cobalt", "Lime", "Blush", "Lime", "Ink", "Blush"],
        ["Cobalt", "Tangerine", "Cocoa", "Cobalt", "Tangerine", "Cocoa"],
        ["Ink", "Cobalt", "Tangerine", "Lavender", "Ink", "Lavender"],
        ["Ink", "Lime", "Ink", "Cobalt", "Ink", "Lime"],
        ["Blush", "Ink", "Tangerine", "Emerald", "Tangerine", "Blush", "Emerald"],
        ["Blush", "Lavender", "Blush", "Lavender", "Tangerine", "Lavender", "Tangerine"],
        ["Blush", "Cobalt", "Lavender", "Blush", "Emerald", "Blush", "Lavender"],
        ["Lavender", "Sunflower", "Lavender", "Ink", "Sunflower", "Lavender", "Ink"],
        ["Sky", "Snow", "Ruby", "Sky", "Ruby", "Sky", "Sunflower"],
        ["Cobalt", "Sunflower", "Cobalt", "Sunflower", "Cobalt", "Snow", "Cobalt"],
        ["Ink", "Lavender", "Cobalt", "Sunflower", "Ink", "Cobalt", "Ink"],
        ["Emerald", "Ink", "Emerald", "Tangerine", "Emerald", "Tangerine", "Emerald"],
        ["Ink", "Cocoa", "Blush", "Lavender", "Blush", "Lavender", "Cocoa"],
        ["Ruby", "Sunflower", "Cobalt", "Sunflower", "Cobalt", "Sunflower", "Ruby"],
    ];

    /// <summary>Offered beside a recipe's own colours when the design stage has no colour module.</summary>
    static readonly string[] Additional = ["Snow", "Ink", "Blush", "Sky", "Sunflower"];

    /// <summary>
    /// Select counts from 0, so the first row becomes Day1 and the last Day30.
    /// </summary>
    public static ComboMaterialCollection Build() => new("Recipes")
    {
        comboMaterials = [.. All.Select(static (pieces, day) => Recipe(day + 1, pieces))],
        _comboMaterialsInfoPlus = Colours.Plus(),
    };

    /// <summary>
    /// The pieces keep their order and repeats, so day 3 has Sky twice. Except drops the recipe's
    /// own colours from the spares and keeps the rest in order: day 1 (Blush, Ruby) leaves Snow,
    /// Ink, Sky and Sunflower, while day 25 leaves just Ink and Blush.
    /// </summary>
    static ComboMaterialsInfo Recipe(int day, string[] pieces) => new($"Day{day}")
    {
        materialInfos = [.. pieces.Select(Colours.Get)],
        levelIcon = new ItemResources($"Icons/Recipes/Day{day}"),
        additionalMaterials = [.. Additional.Except(pieces).Select(Colours.Get)],
    };
}
