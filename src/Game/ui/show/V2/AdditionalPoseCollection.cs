/*
 * Decides for each pose whether its button is advert-gated, new, level-locked or plain, and leaves
 * in FirstNewIndex the place to scroll to. Clicks go through the Click override, which selects the
 * pose before it records it as bought and no longer forced new.
 */
using Ads;
using Data;

namespace UI.ShowAdditional.V2;

/// <summary>The pose strip whose poses, once reached by level, are opened for good by a watched advert, with stars for each.</summary>
sealed class AdditionalPoseCollection : PoseCollection
{
    /// <summary>
    /// With a MaxLevel of 5, an unbought pose of level 3 waits for an advert, one of level 8 is
    /// still locked, and one of level 0 never asks for an advert.
    /// </summary>
    public static bool IsReward(string key, int level) => !IsBought(key) && SaveData.MaxLevel >= level && level > 0;

    public static bool IsBought(string key) => SaveData.IsAdditionalItemBought(key);

    public static bool IsForceNew(string key) => SaveData.IsForceNewAdditionalItem(key);

    /// <summary>
    /// The level is part of the key, so "a" at level 3 is looked up as "a_3".
    /// </summary>
    public static bool IsNewItem(string key, int level) => TabController.IsNewItem(key + "_" + level, level);

    public bool IsNewElement(string id, int requiredLevel) =>
        Nuvex.gameConfig.IsEnableRVAdditionalPoses ? IsForceNew(id) : IsNewItem(id, requiredLevel);

    protected override void InitButtons(List<PoseData> poses)
    {
        for (int i = 0; i < poses.Count && i < PoseButtons.Count; i++)
        {
            var (pose, button) = (poses[i], PoseButtons[i]);
            bool reward = IsReward(pose.id, pose.requiredLevel);
            button.InitStars(pose.stars, active: true);
            button.Init(pose.id, pose.Icon, reward);
            button.OnClick += Click;
            if (reward)
                FirstNewIndex = ScrollPlace(i, poses.Count);
            else if (!CreativeDebug.DebugCanvas.IsCreativeDebugAllContentMode && !(IsBought(pose.id) && !IsForceNew(pose.id)))
            {
                // Not exclusive with the lock below: a pose can be marked new and locked at once,
                // and the strip may scroll to it.
                if (IsNewElement(pose.id, pose.requiredLevel))
                {
                    button.InitNew();
                    FirstNewIndex = ScrollPlace(i, poses.Count);
                }

                if (pose.requiredLevel > SaveData.MaxLevel)
                {
                    // Overrides the active stars set above, before the lock was checked.
                    button.InitStars(pose.stars, active: false);
                    button.InitRequirementLevel(pose.requiredLevel, true);
                    button.OnClick -= Click;
                }
            }

            // A bought pose keeps its id too, so that the show tutorial finds every button of this visit.
            Register(i);
        }

        if (FirstNewIndex == 0)
            FirstNewIndex = ScrollPlace(UIParameters.SelectedPoseIndex, poses.Count);
    }

    protected override void Click(string id)
    {
        PoseClick(id);
        SaveData.BuyAdditionalItem(id);
        // Bought and no longer forced new, the pose skips both the new mark and the level check at
        // the next set-up.
        SaveData.ForceNewAdditionalItem(id, false);
    }
}
