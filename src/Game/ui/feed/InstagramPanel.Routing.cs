using Ads;
using Character;
using Data;
using Game;
using Velmora.Core.Ui;

namespace UI;

// Where the feed leads after a post: to at most one reward screen, or home.
sealed partial class InstagramPanel
{
    static NuvexGameConfig Flags => Nuvex.gameConfig;

    IEnumerable<Wait> ProcessScreens()
    {
        if (Save.NewRank)
        {
            yield return Wait.Seconds(_timeToShowNextScreen);
            GameManager.Instance.GoHome(false);
            RewardRankPanel.CloseRewardRankPanel += HearRewardRankClosed;
            Preloader.UiManager.ShowUiPanel(GameScenes.RewardRank, false);
            yield break;
        }

        // A clip still running is waited for, or the post would end on a feed with no way out.
        while (_animation.IsPlaying && !_animation.IsLooping)
            yield return Wait.Frame;

        if (nextButtonInAction)
            yield break;

        nextButtonInAction = true;
        UIParameters.Instagram = false;
        if (!OpenReward())
            CloseInstagram();
    }

    /// <summary>Opens the first reward screen that is due; false when none is.</summary>
    bool OpenReward()
    {
        int level = Save.Level;
        var shop = ShopCustomization.Instance?.ShopCollections;
        bool plain = Flags.IsEnableManualCustomCharacter || shop is not { IsCurrentBonusLevel: true } || Replay || shop.IsFirstBonusLevel;

        if (plain && Flags.IsEnableManualCustomCharacter && shop is { IsWillProgressBonusLevel: false, IsWillReward: true }
            && !SaveData.IsShowedItemReward(level) && ItemsScreen(shop) is { } items)
        {
            SaveData.ShowItemReward(level);
            Open(items);
            return true;
        }

        // The girl screens present the model of the pack just reached: without one, they are not due.
        if (plain && !Flags.IsEnableManualCustomCharacter && Flags.IsEnableGirlCollection && !SaveData.IsShowedGirl(level)
            && GirlDue.Pack() is not null)
        {
            Save.NewGirl = true;
            SaveData.ShowGirl(level);
            Open(GirlScreen);
            CameraManager.Instance?.MoveToPreview();
            return true;
        }

        if (!plain && Flags.IsEnableRVBonusLevel && !SaveData.IsBonusLevelBought(level))
        {
            // Home first: the bonus day is dressed on its own record and clothes, not on those of the day just posted.
            GameManager.Instance.GoHome(false);
            BonusOpeningRewardPanel.CompleteShowAnimation += HearBonusOfferShown;
            Preloader.UiManager.ShowUiPanel(GameScenes.BonusOpeningReward, false);
            return true;
        }

        if (Flags.IsEnablePersonalizationVersion2 && Preloader.ProgressDataCreator.CreateData(level - 1).Count > 0)
        {
            Open(GameScenes.ItemsRewardPlus);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Where the post reaches a pack, has what its cards' pictures need made ahead on other threads while the subscribers
    /// count up, so that its screen opens without a pause.
    /// </summary>
    static void PrepareThePack()
    {
        if (!Flags.IsEnableManualCustomCharacter || ShopCustomization.Instance?.ShopCollections is not { IsWillProgressBonusLevel: false, IsWillReward: true } shop)
            return;

        foreach (var card in shop.GetLastRequirementShopElements()?.ElementsClothesCollection ?? [])
            _ = card.Element?.PrepareIcon();
    }

    /// <summary>The screen of the pack just reached, with its model when she is new; null when there is no pack.</summary>
    static string? ItemsScreen(ShopCollections shop)
    {
        if (shop.GetLastRequirementShopElements() is not { } pack)
        {
            Log.Warning("shop element null");
            return null;
        }

        bool girl = pack.IsModelCharacter && pack.GetCharacter() is { IsOpen: false };
        string screen = girl ? GameScenes.GirlRewardWithItems : GameScenes.ItemsReward;
        if (girl)
        {
            Save.NewGirl = true;
            CameraManager.Instance?.MoveToPreview();
        }

        return screen;
    }

    static string GirlScreen => Flags.IsEnableRVGirlCollection ? GameScenes.GirlReward : GameScenes.GirlWithoutReward;

    /// <summary>Opens a reward screen over the feed, which goes when that screen says that it has opened.</summary>
    void Open(string screen)
    {
        HearOpened(true);
        Preloader.UiManager.ShowUiPanel(screen, false);
    }

    /// <summary>Hears the opening of every reward screen, or no longer does.</summary>
    void HearOpened(bool hear)
    {
        GirlWithoutRewardPanel.Open -= OnEndOpenAnimation;
        GirlRewardPanel.Open -= OnEndOpenAnimation;
        GirlRewardWithItemsPanel.Open -= OnEndOpenAnimation;
        ItemsRewardPanel.Open -= OnEndOpenAnimation;
        ItemsRewardPlusPanel.Open -= OnEndOpenAnimation;
        if (!hear)
            return;

        GirlWithoutRewardPanel.Open += OnEndOpenAnimation;
        GirlRewardPanel.Open += OnEndOpenAnimation;
        GirlRewardWithItemsPanel.Open += OnEndOpenAnimation;
        ItemsRewardPanel.Open += OnEndOpenAnimation;
        ItemsRewardPlusPanel.Open += OnEndOpenAnimation;
    }

    /// <summary>A reward screen has opened over the feed, which now goes; that screen leads home.</summary>
    internal void OnEndOpenAnimation()
    {
        HearOpened(false);
        PlayLeaveButton(AnimType.Hide);
        _animation.PlayByType(AnimType.Hide, () => Preloader.UiManager.HidePanel(GameScenes.Instgram));
    }

    void HearRewardRankClosed()
    {
        RewardRankPanel.CloseRewardRankPanel -= HearRewardRankClosed;
        OnRewardRankClosed();
    }

    /// <summary>The new rank's card has landed on the feed's rank, which now shows the new one large; then home.</summary>
    internal void OnRewardRankClosed()
    {
        SetRankGraphic(Ranks(_ranksConfig).GetRank(Save.Level), mini: false);
        _rankImage.Enabled = false;
        StartRoutine(Routine.After(Wait.Frame, () =>
        {
            CharactersManager.Instance?.EnableCharacter(true);
            PlayLeaveButton(AnimType.Hide);
            _animation.PlayByType(AnimType.Hide, static () =>
            {
                RaiseCloseEvent();
                Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
            });
        }));
    }

    static void HearBonusOfferShown()
    {
        BonusOpeningRewardPanel.CompleteShowAnimation -= HearBonusOfferShown;
        OnBonusOfferShown();
    }

    /// <summary>The bonus offer has shown over the feed: the feed's days go back to their pool.</summary>
    internal static void OnBonusOfferShown() => RaiseCloseEvent();

    /// <summary>Home to the menu; the first call locks the feed, and any later one does nothing.</summary>
    void CloseInstagram()
    {
        if (!BeginLeaving())
            return;

        GameManager.Instance.GoHome(false);
        StartRoutine(Leave());
    }

    IEnumerable<Wait> Leave()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        PlayLeaveButton(AnimType.Hide);
        _animation.PlayByType(AnimType.Hide, static () =>
        {
            RaiseCloseEvent();
            Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
        });
    }
}
