/*
 * Compares the make-up of all the models with one another, so that a new or changed look cannot
 * come too close to an existing one.
 */
using Velmora.Content;

namespace Velmora.Game.Tests;

public sealed class ModelLookTests : GameTest
{
    static readonly (string Id, Art.Figure.MakeUp Look)[] Models = [.. ModelRows.Looks()];

    /// <summary>
    /// The weights add up to 1 and follow how bright each channel looks to the eye, with green
    /// counting most.
    /// </summary>
    static float Lightness(Color colour) => 0.2126f * colour.R + 0.7152f * colour.G + 0.0722f * colour.B;

    [Fact]
    public void Skin_tones_spread_from_very_fair_to_deep_with_no_two_alike()
    {
        // Sorted, so the ends are the deepest and fairest tones and comparing neighbours covers
        // all pairs.
        float[] tones = [.. Models.Select(static model => Lightness(model.Look.Skin)).Order()];
        Assert.True(tones[^1] > 0.85f && tones[0] < 0.3f, $"The skin tones run only from {tones[0]} to {tones[^1]}.");
        Assert.All(tones.Zip(tones.Skip(1)), static pair => Assert.True(pair.Second - pair.First > 0.02f, $"Two skin tones are {pair.First} and {pair.Second}."));
    }

    [Fact]
    public void No_two_models_share_their_lips_lids_or_blush()
    {
        // A missing colour counts as a value too, so no more than one model may go without.
        foreach (var part in new Func<Art.Figure.MakeUp, Color?>[] { static look => look.Lips, static look => look.Lids, static look => look.Blush })
            Assert.Equal(Models.Length, Models.Select(model => part(model.Look)).Distinct().Count());
    }
}
