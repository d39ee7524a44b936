/*
 * Turns a combo's backgrounds into strip buttons and reports which one the player picks. Init
 * passes the entry count, the pool and InitButtons to the inherited Fill; InitButtons then dresses
 * each button and decides whether it is free, rewarded or locked. A tap on an open button runs its
 * own Picked, which goes through OnBackgroundButtonClick to the highlight and the event, and only
 * then marks the item as opened.
 */
using Ads;
using Data;
using Velmora.Core;

namespace UI.ShowAdditional;

/// <summary>The strip of backgrounds: free ones, the last one bought for the day by an advert, and, in the extended set, ones locked by level.</summary>
class BackgroundCollection : Strip<BackgroundSelectButton>
{
    const string Prefix = "BackgorundElement";

    /// <summary>A background was picked, by its place in the strip.</summary>
    public event Action<int>? OnBackgroundSelected;

    public List<BackgroundSelectButton> BackgroundButtons { get; } = [];

    protected override List<BackgroundSelectButton> Buttons => BackgroundButtons;
    protected override string TutorialPrefix => Prefix;
    protected override bool KeepsArrows => !Nuvex.gameConfig.IsEnableBackgroundsPlus;
    protected override int SelectedIndex => UIParameters.SelectedBackgroundIndex;

    public void Init(BackgroundCombo combo) => Fill(combo.BackgroundData.Count, BackgroundPool.Instance.Pool, () => InitButtons(combo));

    protected virtual void InitButtons(BackgroundCombo combo)
    {
        var flags = Nuvex.gameConfig;
        int level = SaveData.Instance.Level;
        var entries = combo.BackgroundData;
        for (int i = 0; i < entries.Count && i < BackgroundButtons.Count; i++)
        {
            var (entry, button) = (entries[i], BackgroundButtons[i]);
            // Only the final entry can ask for an advert: of five, the one at i = 4, and not on
            // level 1 or in the extended set.
            bool reward = i == entries.Count - 1 && !SaveData.IsBackgroundBought(i, level) && flags.IsEnableRVCustomBackground && level != 1
                && !flags.IsEnableBackgroundsPlus;
            button.Init(i, entry.BackgroundIcon, reward);
            // A for loop shares one i among its closures, so without this copy every button would
            // report the value i ended on.
            int index = i;
            string name = entry.Name;
            void Picked(int _)
            {
                OnBackgroundButtonClick(index);
                SaveData.OpenNewItem(name);
            }

            button.OnClick += Picked;
            if (flags.IsEnableBackgroundsPlus)
            {
                if (entry.RequiredLevel > SaveData.MaxLevel)
                {
                    button.InitRequirementLevel(entry.RequiredLevel, true);
                    // Removing the handler leaves a locked button without this strip's listener,
                    // so a tap on it picks nothing.
                    button.OnClick -= Picked;
                }
                else if (TabController.IsNewItem(name, entry.RequiredLevel))
                {
                    button.InitNew();
                    // Zero stands for "none found yet", so later new items don't replace a nonzero
                    // place.
                    if (FirstNewIndex == 0)
                        FirstNewIndex = ScrollPlace(i, entries.Count);
                }
            }

            Register(i);
        }
    }

    public void OnBackgroundButtonClick(int index)
    {
        foreach (var button in BackgroundButtons)
        {
            // A pooled button has a null Id and is passed over, as is a destroyed one.
            if (!button.Exists() || button.Id is not int id)
                continue;

            if (id == index)
                button.SetActive();
            else
                button.SetNonActive();
        }

        OnBackgroundSelected?.Invoke(index);
        AfterPick();
    }
}
