/*
 * Fills the strip with poses and reports the chosen one by id and place. Init hands the inherited
 * Fill the count, the pool and InitButtons, which sets each button's state and subscribes Click. A
 * tap runs PoseClick, which updates the highlights, raises OnPoseSelected and calls AfterPick;
 * Click then marks the pose as opened, so listeners run before that mark is made.
 */
using Ads;
using Data;
using Velmora.Core;

namespace UI.ShowAdditional;

/// <summary>The strip of poses: free ones, ones bought for the day by an advert, and, in the extended set, ones locked by level.</summary>
class PoseCollection : Strip<PoseSelectButton>
{
    const string Prefix = "PoseElement";

    /// <summary>A pose was picked: its id, and its place in the strip (-1 when no button has it).</summary>
    public event Action<string, int>? OnPoseSelected;

    public List<PoseSelectButton> PoseButtons { get; } = [];

    protected override List<PoseSelectButton> Buttons => PoseButtons;
    protected override string TutorialPrefix => Prefix;
    protected override bool KeepsArrows => false;
    protected override int SelectedIndex => UIParameters.SelectedPoseIndex;

    public void Init(List<PoseData> poses) => Fill(poses.Count, PosePool.Instance.Pool, () => InitButtons(poses));

    protected virtual void InitButtons(List<PoseData> poses)
    {
        var flags = Nuvex.gameConfig;
        int level = SaveData.Instance.Level;
        // The shorter list sets the bound: eight poses with six buttons fill six.
        for (int i = 0; i < poses.Count && i < PoseButtons.Count; i++)
        {
            var (pose, button) = (poses[i], PoseButtons[i]);
            // Any number of poses may be rewarded, but a purchase for this level, level 1 or the
            // extended set makes the button free of adverts.
            bool reward = pose.isReward && !SaveData.IsPoseBought(pose.id, level) && flags.IsEnableRVElementsPoses && level != 1 && !flags.IsEnablePosePlus;
            button.Init(pose.id, pose.Icon, reward);
            button.OnClick += Click;
            if (flags.IsEnablePosePlus)
            {
                if (pose.requiredLevel > SaveData.MaxLevel)
                {
                    button.InitRequirementLevel(pose.requiredLevel, true);
                    // A pose needing level 12 while MaxLevel is 10 loses its listener again, so
                    // tapping it selects nothing.
                    button.OnClick -= Click;
                }
                else if (TabController.IsNewItem(pose.id, pose.requiredLevel))
                {
                    button.InitNew();
                    if (FirstNewIndex == 0)
                        FirstNewIndex = ScrollPlace(i, poses.Count);
                }
            }

            Register(i);
        }
    }

    protected virtual void Click(string id)
    {
        PoseClick(id);
        SaveData.OpenNewItem(id);
    }

    public void PoseClick(string id)
    {
        // Stays -1 if no button carries the id, and the event is raised even so.
        int index = -1;
        for (int i = 0; i < PoseButtons.Count; i++)
        {
            var button = PoseButtons[i];
            if (!button.Exists())
                continue;

            // Id is typed as object, so == would compare references; Equals compares the text and
            // accepts the null Id of a pooled button.
            if (Equals(button.Id, id))
            {
                button.SetActive();
                index = i;
            }
            else
                button.SetNonActive();
        }

        OnPoseSelected?.Invoke(id, index);
        AfterPick();
    }
}
