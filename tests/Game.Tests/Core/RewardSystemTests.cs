/*
 * Checks how RewardSystem maps a drawn number to a reward by weight, and when it falls back to the
 * last entry. Picker pairs the weights with Items by position, so a test can name the expected
 * reward by its index.
 */
using Velmora.Core;

namespace Velmora.Game.Tests.Core;

public sealed class RewardSystemTests : GameTest
{
    static readonly RewardItemBase[] Items =
    [
        new() { rewardType = RewardType.Soft },
        new() { rewardType = RewardType.Hard },
        new() { rewardType = RewardType.Special },
    ];

    /// <summary>
    /// Weights 1, 0 and 3 sum to 4: draws from 0 up to 1 give item 0, from 1 up to 4 item 2, and 4
    /// itself lies past every share, hence the warning.
    /// </summary>
    [Theory]
    [InlineData(0f, 0), InlineData(0.99f, 0), InlineData(1f, 2), InlineData(3.99f, 2), InlineData(4f, 2)]
    public void Each_reward_is_drawn_over_its_share_of_the_weights_and_the_very_top_falls_back_to_the_last(
        float draw, int item)
    {
        Assert.Same(Items[item], Picker(1, 0, 3).Pick(draw));
        Assert.Equal(draw == 4 ? ["!!!!!! Was not current found!!!!!!"] : [], Game.Warnings);
    }

    [Fact]
    public void A_reward_without_weight_is_never_drawn()
    {
        var picker = Picker(1, 0, 3);
        var drawn = Enumerable.Range(0, 400).Select(_ => picker.GetRewardItem()).ToList();
        Assert.DoesNotContain(Items[1], drawn);
        // A quarter of 400 draws is 100; a margin of 40 is over four standard deviations, so
        // chance alone hardly ever fails this.
        Assert.InRange(drawn.Count(item => item == Items[0]), 60, 140);
    }

    [Fact]
    public void A_chosen_entry_without_a_reward_falls_back_to_the_last_with_a_warning()
    {
        var picker = new RewardSystem([new RewardItemConfig { weightToDrop = 1 }, Entry(Items[2], 1)]);
        Assert.Same(Items[2], picker.Pick(0.5f));
        Assert.Single(Game.Warnings);
    }

    static RewardSystem Picker(params float[] weights) => new([.. weights.Select((weight, i) => Entry(Items[i], weight))]);

    static RewardItemConfig Entry(RewardItemBase item, float weight) => new() { rewardItemBase = item, weightToDrop = weight };
}
