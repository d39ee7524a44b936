/*
 * Turns two fixed lists, of fan names and of their remarks, into the one config that Build
 * returns. The lists go in separately, so nothing here ties a remark to a name, and either may
 * grow without the other.
 */
using Data;

namespace Velmora.Content;

/// <summary>The fans who float up over a new photo, and what they say about the design.</summary>
static class Fans
{
    static readonly string[] Names =
    [
        "mira.sews", "lacelover_ana", "pinkthimble", "odette.styles", "junebug_knits", "satin_sol", "bo.in.bows",
        "noor.drapes", "petal_pusher", "ivy.atelier", "threadbare_tess", "coco_collage", "the.hem.line", "lulu_lilac",
        "ramona.ruffles", "sunny_seams", "velvet.vera", "kit.and.pins", "ziggy_zigzag", "pearl.pop", "hana.hearts",
        "mabel_makes", "ottoline.o", "fern_and_frills", "dot.dot.dara", "gigi_gingham", "ros.ribbon", "elsa.embroiders",
        "tilly_tartan", "bea.bespoke",
    ];

    /// <summary>
    /// These lines are fixed text with no slots to fill, so a remark cannot name the colour or
    /// piece of the photo it floats over.
    /// </summary>
    static readonly string[] Comments =
    [
        "That colour pairing is perfect!", "Those stitches are so neat!", "I need this pattern in my life",
        "The straps are genius", "Such a clever cut!", "Obsessed with the bow", "The lace detail is dreamy",
        "Who knew stripes could be this chic?", "Ten out of ten styling", "The trim is everything",
        "Pastels done right!", "Love the little gem", "This would sell out in a day", "The fabric looks so soft",
        "Bold choice, and it works!", "That harness is a statement", "Runway ready!", "Can we talk about that corset?",
        "The pose sells the whole look", "The backdrop matches so well", "Sweetest design this week",
        "Colour theory queen", "The sparkle!", "Adding this to my mood board", "So fresh and summery",
        "Elegant and playful at once", "That shade is stunning", "Your best collection yet", "Give us a tutorial!",
        "The details are unreal",
    ];

    /// <summary>
    /// Each call makes a new config and spreads the lists into new collections, so a change to a
    /// config's names or phrases does not reach the tables. The curve's last key, 8, equals
    /// _amount, so change the two together.
    /// </summary>
    public static FanConfig Build() => new("Fans")
    {
        _names = [.. Names],
        _phrases = [.. Comments],
        _amount = 8,
        _moveTime = 2.4f,
        _spawnRate = 0.35f,
        _amountCurve = new Curve((0, 0.25f), (0.5f, 4), (1, 8)),
    };
}
