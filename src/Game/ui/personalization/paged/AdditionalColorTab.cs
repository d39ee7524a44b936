/*
 * Fills one page of colour cells and gives each its state: offered for an advert, new, or locked
 * by level. Each cell is reset and painted first, then marked, and the selection is applied once
 * the whole page is set up.
 */
using Ads;
using Data;

namespace UI.PersonalizationPanelAdditional;

/// <summary>A page of the plus panel's colour grid, whose colours may be opened for good by a rewarded advert.</summary>
sealed class AdditionalColorTab : ColorTab
{
    public override void Init(List<ColorsInfo> colours, List<int> indexes, int selectedIndex, Action<int> onClick)
    {
        this.onClick = onClick;
        bool rewardedColours = Nuvex.gameConfig.IsEnableRVAdditionalColors;
        for (int i = 0; i < _colorIcons.Count; i++)
        {
            // A short last page hides its spare cells: 14 colours at six a page leave two for the
            // third page, so cells 2 to 5 go dark.
            bool shown = i < colours.Count;
            _elements[i].SceneObject.SetActive(shown);
            if (!shown)
                continue;

            var cell = _colorIcons[i];
            var colour = colours[i];
            cell.SetNonActive();
            cell.Init(indexes[i], colour.MainColor, OnClick);
            if (rewardedColours && colour.IsReward?.Invoke() == true)
            {
                // The colour's name serves as the key under which a watched advert saves the
                // purchase.
                cell.InitReward(indexes[i], OnClick, colour.Name);
                cell.InitRewardGraphic(null, false, ItemType.Color);
            }
            else
            {
                bool forcedNew = SaveData.IsForceNewAdditionalItem(colour.Name);
                if (colour.IsBought?.Invoke() == true && !forcedNew)
                    continue;

                // With rewarded colours on, only the saved flag marks a colour new; otherwise its
                // own check decides.
                if (rewardedColours ? forcedNew : colour.IsNewFunc?.Invoke() == true)
                    cell.SetNew();
                // Reaching the level is enough: a colour requiring level 5 is locked at 4 and open
                // at 5.
                if (Nuvex.gameConfig.IsEnableLevelVariantsPlus(ItemType.Color) && SaveData.MaxLevel < colour.RequiredLevel)
                {
                    cell.InitRequiredLevel(colour.RequiredLevel, false);
                    cell.SetDefaultColor();
                }
            }

            Register(i, cell);
        }

        SetSelected(selectedIndex);
    }
}
