/*
 * Tests the parts that lay out a pack's things as cards, apart from the screen around them. An
 * ItemsCollection is an arrangement for a fixed number of cards: one is chosen by count, filled
 * with things, and then animated. The tests take arrangements from a newly built panel and spawn
 * only what they need, while the running menu supplies the world, the catalogue and the log. The
 * last test also measures the memory allocated during the animation.
 */
using Data;
using UI.ItemsReward;
using Velmora.Content;
using Velmora.Engine.Tests;
using Velmora.Game.Tests.Menu;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Reward;

/// <summary>The cards of a reward pack: the arrangement for their number, commons first, and the glow of the rare ones.</summary>
public sealed class RewardCardTests : IDisposable
{
    readonly MenuGame menu = new();

    /// <summary>
    /// With arrangements for 1 to 4, three things take the one for 3, and five take the last, for
    /// 4, with an error. Two things among 1, 3 and 4 get none, as the last is a fallback only when
    /// there are too many things.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 2, 3, 4 }, 3, false), InlineData(5, new[] { 1, 2, 3, 4 }, 4, true)]
    [InlineData(2, new[] { 1, 3, 4 }, 0, true), InlineData(1, new int[0], 0, true)]
    public void A_pack_takes_the_arrangement_of_its_number_else_the_last_when_it_has_more_things_than_there_are(
        int things, int[] arrangements, int chosen, bool error)
    {
        var all = Layouts();
        // The arrangement for a count stands at the index one below it, so count 3 is all[2].
        var offered = arrangements.Select(count => all[count - 1]).ToList();

        var layout = ItemsCollection.LoadCollection(offered, things);

        // No arrangement at all is written as 0 in the cases above.
        Assert.Equal(chosen, layout?.ItemsCount ?? 0);
        if (error)
            Assert.Equal("Wrong count of items", Assert.Throws<PlaytestException>(menu.Game.ThrowIfErrorLogged).Message);
    }

    [Fact]
    public void Common_things_come_first_only_rare_ones_glow_and_a_card_past_the_things_stays_out_of_sight()
    {
        var shop = ShopCustomization.Instance.ShopCollections;
        var clothes = shop.switcherRequirementShopCollections.SelectMany(static pack => pack.ElementsClothesCollection).ToList();
        var rare = clothes.First(static container => container.Element!.ShopRarity == TypeShopRarity.Gold);
        var common = clothes.Where(static container => container.Element!.ShopRarity == TypeShopRarity.Common).Take(2).ToArray();
        // Index 3 holds four cards. With three things one card is left over, which the last check
        // needs.
        var layout = Layouts()[3];
        layout.SceneObject.Spawn();

        // The rare thing is passed first on purpose, so that only sorting can bring the commons to
        // the front.
        layout.Init([rare, common[0], common[1]]);

        var cards = layout._items;
        // The commons also keep the order in which they were passed, one before the other.
        Assert.Equal([common[0].Element!.IconShopElement, common[1].Element!.IconShopElement, rare.Element!.IconShopElement],
            cards.Take(3).Select(static card => card._icon.Sprite));
        Assert.Equal([false, false, true], cards.Take(3).Select(static card => card._itemRarityGraphic._rareGlow.SceneObject.ActiveSelf));
        Assert.NotSame(cards[0]._itemRarityGraphic._background.Sprite, cards[2]._itemRarityGraphic._background.Sprite);
        Assert.All(cards.Take(3), static card => Assert.NotNull(card._itemTypeIcon.Sprite));
        Assert.False(cards[3].SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_rarity_without_a_look_of_its_own_takes_the_common_look()
    {
        var card = Layouts()[0]._items[0]._itemRarityGraphic;
        card.SceneObject.Spawn();
        var common = card._rarityGraphic.Single(static look => look.rarity == TypeShopRarity.Common);
        // Gold is listed but has no sprites, so finding an entry for the rarity is not enough: its
        // missing look must lead to the common one.
        card._rarityGraphic = [common, new RarityData(TypeShopRarity.Gold, null, null)];

        card.Init(TypeShopRarity.Gold);

        Assert.Same(common.backgroundSprite, card._background.Sprite);
        // The glow depends on the rarity and not on the look, so it is lit even when the
        // background is the common one.
        Assert.True(card._rareGlow.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_cards_pop_in_one_after_another_then_blink_and_make_nothing_as_they_do()
    {
        const float Wait = 0.5f, Between = 0.2f;
        long Deal()
        {
            var layout = Layouts()[2];
            // Takes the arrangement out of its panel, so that it can be spawned and made active
            // without the rest of the screen.
            layout.Transform.SetParent(null);
            layout.SceneObject.Spawn().SetActive(true);
            layout.SetItemsScale(Vector3.Zero);

            // Common cards, without a rare one's sparkles.
            foreach (var card in layout._items)
                card._itemRarityGraphic._rareGlow.SceneObject.SetActive(false);

            int dealt = 0;
            layout.CompleteShowItems += () => dealt++;
            menu.Game.Step();
            layout.InitAnimationData(Wait, Between);

            // Past the deal and the first blink, which comes a while after the cards begin to come in.
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Comes to 0.5 + 0.6 + 2.7 = 3.8 seconds. Only this run lies between the two readings,
            // so neither the set-up nor the checks count as allocation.
            menu.Game.Run(Wait + 3 * Between + 2.7f);
            long made = GC.GetAllocatedBytesForCurrentThread() - before;

            var cards = layout._items.Take(3).ToList();
            Assert.Equal(1, dealt);
            // The cards started at scale zero, so a size of 1 within a hundredth shows that each
            // has come in fully.
            Assert.All(cards, static card => Assert.Equal(1, card.Transform.LocalScale.X, 0.01f));
            Assert.All(cards, static card => Assert.Equal("Blink", card._animation.Animation.DefaultClip?.Name));
            // Each deal removes what it spawned, so that a repeated measurement starts from the
            // same state.
            layout.SceneObject.Destroy();
            return made;
        }

        Assert.Equal(0, Allocations.Least(Deal));
    }

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// Builds a panel on each call and does not spawn it, so a test must spawn the arrangement or
    /// card that it uses.
    /// </summary>
    static List<ItemsCollection> Layouts() => ItemsRewardLayout.Build().Get<UI.ItemsRewardPanel>()._collections;
}
