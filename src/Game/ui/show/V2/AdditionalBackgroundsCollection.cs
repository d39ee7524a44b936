/*
 * Sets up one button for each background as advert-gated, new, level-locked or plain, and picks
 * the place that Strip.Fill scrolls to once its set-up step has run. A pick selects the
 * background, records it as bought and clears its forced new mark.
 */
using Ads;
using Data;

namespace UI.ShowAdditional.V2;

/// <summary>The background strip whose backgrounds, once reached by level, are opened for good by a watched advert.</summary>
sealed class AdditionalBackgroundsCollection : BackgroundCollection
{
    public static bool IsReward(string key, int level) => AdditionalPoseCollection.IsReward(key, level);

    public static bool IsBought(string key) => SaveData.IsAdditionalItemBought(key);

    public static bool IsForceNew(string key) => SaveData.IsForceNewAdditionalItem(key);

    public static bool IsNewItem(string key, int level) => TabController.IsNewItem(key + "_" + level, level);

    public bool IsNewElement(string id, int requiredLevel) =>
        Nuvex.gameConfig.IsEnableRVAdditionalBackgrounds ? IsForceNew(id) : IsNewItem(id, requiredLevel);

    protected override void InitButtons(BackgroundCombo combo)
    {
        var entries = combo.BackgroundData;
        // Bounded by both lists, since Strip.Fill leaves out a pooled object that has no button
        // component.
        for (int i = 0; i < entries.Count && i < BackgroundButtons.Count; i++)
        {
            var (entry, button) = (entries[i], BackgroundButtons[i]);
            string key = entry.Name;
            // A for loop's variable is shared by all its closures, so without this copy each
            // handler would see the final i.
            int index = i;
            void Picked(int _)
            {
                OnBackgroundButtonClick(index);
                SaveData.BuyAdditionalItem(key);
                SaveData.ForceNewAdditionalItem(key, false);
            }

            bool reward = IsReward(key, entry.RequiredLevel);
            button.Init(i, entry.BackgroundIcon, reward);
            button.OnClick += Picked;
            // The last advert-gated or new entry wins the scroll place. With eight entries, index
            // 5 gives 2.
            if (reward)
                FirstNewIndex = ScrollPlace(i, entries.Count);
            else if (!CreativeDebug.DebugCanvas.IsCreativeDebugAllContentMode && !(IsBought(key) && !IsForceNew(key)))
            {
                if (IsNewElement(key, entry.RequiredLevel))
                {
                    button.InitNew();
                    FirstNewIndex = ScrollPlace(i, entries.Count);
                }

                if (entry.RequiredLevel > SaveData.MaxLevel)
                {
                    button.InitRequirementLevel(entry.RequiredLevel, true);
                    // Without a handler a click on a locked background can neither pick nor buy
                    // it; the removal works because both conversions of Picked share this pass's
                    // closure.
                    button.OnClick -= Picked;
                }
            }

            // A bought background keeps its id too, so that the show tutorial finds every button of this visit.
            Register(i);
        }

        // Zero means that nothing was found or that the find lies in the first four places; the
        // selected background then decides.
        if (FirstNewIndex == 0)
            FirstNewIndex = ScrollPlace(UIParameters.SelectedBackgroundIndex, entries.Count);
    }
}
