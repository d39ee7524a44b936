using Ads;
using Data;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI;

/// <summary>What a click on a design cell does: pick, watch an advert for it, refuse for its level, or nothing yet.</summary>
class ItemsTabElement : Component
{
    internal ButtonController? _button;
    internal AdsIcon? _adsIcon;

    ItemsTabGraphic? _itemsTabGraphic;
    ButtonShake? _buttonShake;
    Routine? _availabilityPoll;

    public ButtonController Button => _button ??= SceneObject.Get<ButtonController>();
    public int Index { get; protected set; }
    /// <summary>The cell is waiting for an advert to become available.</summary>
    public bool IsWaitingForAdvert => _availabilityPoll is { IsRunning: true };

    public ItemsTabGraphic Graphic => _itemsTabGraphic ??= SceneObject.Get<ItemsTabGraphic>();
    public ButtonShake? ButtonShake => _buttonShake ??= SceneObject.Find<ButtonShake>();

    /// <summary>The placement of the advert that opens a rewarded cell.</summary>
    protected virtual string RewardedPlacement => NuvexAdsType.RewardCustomization;

    public virtual void Init(int index, Action<int> onClick)
    {
        Index = index;
        SetLogic(() =>
        {
            Graphic.Click();
            onClick(Index);
            Feedback();
        });
        Graphic.SetDefault();
        Graphic.HideReward();
    }

    public virtual void InitReward(int index, Action<int> onClick, string path)
    {
        Index = index;
        _adsIcon?.SceneObject.SetActive(false);
        SetLogic(() => TryRewarded(watched =>
        {
            void Bought()
            {
                Graphic.Click();
                onClick(index);
            }

            SetLogic(Bought);
            SaveData.BuyItem(path, SaveData.Instance.Level);
            Graphic.HideReward();
            Bought();
        }));
    }

    /// <summary>Makes the cell a rewarded one: each click asks for its advert, and a watched one grants it.</summary>
    internal void SetRewardedLogic(int index, Action grant)
    {
        Index = index;
        SetLogic(() => TryRewarded(_ => grant()));
    }

    internal void SetPickLogic(Action pick) => SetLogic(pick);

    public void SetClickEvent(Action action) => SetLogic(() =>
    {
        Graphic.Click();
        action();
        Feedback();
    });

    public void InitRequiredLevel(int level, bool mask)
    {
        Graphic.InitRequiredLevel(level, mask);
        SetLogic(Feedback);
    }

    public void InitComingSoon()
    {
        SetLogic(() =>
        {
            Graphic.Click();
            Feedback();
        });
        Graphic.InitComingSoon();
    }

    public void SetIndex(int index) => Index = index;

    public virtual void SetActive() => Graphic.SetActive();

    /// <summary>The resting look; a press animation still running would otherwise grow the cell back to its picked size.</summary>
    public virtual void SetNonActive()
    {
        ButtonShake?.StopShake();
        Graphic.SetNonActive();
    }

    public virtual void Hide() => Graphic.Hide();

    public void SetNew() => Graphic.SetNew();

    public void InitGraphic(Sprite? sprite, bool fullScreen) => Graphic.Init(sprite, fullScreen);

    public void InitRewardGraphic(Sprite? sprite, bool fullScreen, ItemType type) => Graphic.InitReward(sprite, fullScreen, type);

    /// <summary>Shakes the cell, with a tap of the hand and the click's sound.</summary>
    protected void Feedback()
    {
        ButtonShake?.Shake(false);
        VibroManager.Impact(ImpactFeedback.Medium);
        SoundManager.Instance?.SoundClickButton();
    }

    /// <summary>
    /// Makes each click run one action in place of the last. A cell filled anew forgets its earlier advert poll, which would
    /// otherwise bring back the advert badge on a cell that no longer offers one.
    /// </summary>
    protected void SetLogic(Action action)
    {
        _availabilityPoll?.Stop();
        _availabilityPoll = null;
        Button.SetButtonLogic(action);
    }

    /// <summary>Shows the cell's advert when there is one; else waits, showing the loading mark, until one can be asked for.</summary>
    protected void TryRewarded(Action<bool> grant)
    {
        Feedback();
        if (Nuvex.isRewardedAvailable(RewardedPlacement))
        {
            Nuvex.showRewarded(RewardedPlacement, watched =>
            {
                if (!watched || !this.Exists())
                    return;

                try
                {
                    grant(watched);
                }
                catch (Exception exception)
                {
                    Log.Warning(exception.Message);
                }
            });
            return;
        }

        Graphic.SetLoading();
        _availabilityPoll?.Stop();
        _availabilityPoll = StartRoutine(WaitForAdvert());
    }

    IEnumerable<Wait> WaitForAdvert()
    {
        while (!Nuvex.isRewardedAvailable(RewardedPlacement))
            yield return Wait.EndOfFrame;

        Graphic.SetLoaded();
        _availabilityPoll = null;
    }
}
