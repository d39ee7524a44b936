/*
 * Picks one set of side buttons from the remote flags and gives the menu a single way to show or
 * hide each button and its marker, wherever it sits on the screen. Init must run before the
 * setters, because it fills the properties they act on; a setter whose property is still null does
 * nothing. Marker counts live in UIParameters rather than here, so they carry on when the menu is
 * built again.
 */
using Ads;

namespace UI;

/// <summary>The menu's side buttons and their "new" markers. The remote flags choose which of them are in use.</summary>
sealed class MenuButtons : Component
{
    internal required SceneObject _ranksButtonLeftTop;
    internal required SceneObject _newRanksIconLeftTop;
    internal required SceneObject _girlCollectionLeftBottom;
    internal required SceneObject _newGirlCollectionIconLeftBottom;
    internal required SceneObject _instagramButtonRightBottom;
    internal required SceneObject _newInstagramIconRightBottom;
    internal required SceneObject _instagramButtonRightTop;
    internal required SceneObject _newInstagramIconRightTop;
    internal required SceneObject _itemsShopButtonRightBottom;
    internal required SceneObject _newItemsShopIconRightBottom;

    /// <summary>A marker shows on at most this many menu showings after its counter was last zeroed.</summary>
    internal int _levelsForNotToShowNewIcons = 2;

    public SceneObject? RankButton { get; set; }
    public SceneObject? NewIconRankButton { get; set; }
    public SceneObject? GirlCollectionButton { get; set; }
    public SceneObject? NewIconGirlCollectionButton { get; set; }
    public SceneObject? InstagramButton { get; set; }
    public SceneObject? NewIconInstagramButton { get; set; }
    public SceneObject? ItemsShopButton { get; set; }
    public SceneObject? NewIconItemsShopButton { get; set; }

    public void Init()
    {
        var flags = Nuvex.gameConfig;
        // Manual characters take precedence when both flags are on. With neither flag on, no
        // property is filled and the scene objects keep the state they had.
        if (flags.IsEnableManualCustomCharacter)
        {
            _instagramButtonRightTop.SetActive(true);
            _instagramButtonRightBottom.SetActive(false);
            (InstagramButton, NewIconInstagramButton) = (_instagramButtonRightTop, _newInstagramIconRightTop);
            _itemsShopButtonRightBottom.SetActive(true);
            (ItemsShopButton, NewIconItemsShopButton) = (_itemsShopButtonRightBottom, _newItemsShopIconRightBottom);
            ChooseLeftButtons();
        }
        else if (flags.IsEnableGirlCollection)
        {
            _instagramButtonRightBottom.SetActive(true);
            _instagramButtonRightTop.SetActive(false);
            (InstagramButton, NewIconInstagramButton) = (_instagramButtonRightBottom, _newInstagramIconRightBottom);
            // ItemsShopButton and its marker are not assigned in this branch, so on a fresh
            // component later calls to show the shop button have no effect and it stays hidden.
            _itemsShopButtonRightBottom.SetActive(false);
            ChooseLeftButtons();
        }
    }

    public void SetInstagramButtonState(bool state) => InstagramButton?.SetActive(state);

    public void SetRankButtonState(bool state) => RankButton?.SetActive(state);

    public void SetItemsShopButtonState(bool state) => ItemsShopButton?.SetActive(state);

    public void SetGirlCollectionButtonState(bool state) => GirlCollectionButton?.SetActive(state);

    public void SetNewIconInstagramState(bool state) => SetMarker(NewIconInstagramButton, state, ref UIParameters.NewIconInstagramCounter);

    public void SetNewRankState(bool state) => SetMarker(NewIconRankButton, state, ref UIParameters.NewIconRankCounter);

    public void SetNewIconItemsShopState(bool state) => SetMarker(NewIconItemsShopButton, state, ref UIParameters.NewIconShopCounter);

    public void SetNewIconGirlCollectionState(bool state) =>
        SetMarker(NewIconGirlCollectionButton, state, ref UIParameters.NewIconGirlCollectionCounter);

    void ChooseLeftButtons()
    {
        _ranksButtonLeftTop.SetActive(true);
        _girlCollectionLeftBottom.SetActive(true);
        (RankButton, NewIconRankButton) = (_ranksButtonLeftTop, _newRanksIconLeftTop);
        (GirlCollectionButton, NewIconGirlCollectionButton) = (_girlCollectionLeftBottom, _newGirlCollectionIconLeftBottom);
    }

    /// <summary>
    /// Shows the marker while its news is fresh, counting each call made with a true state. With
    /// the limit at 2 and the counter at 0, the first two such calls raise it to 1 and 2 and show
    /// the marker; the third makes it 3 and hides it. A false state hides the marker without
    /// counting.
    /// </summary>
    void SetMarker(SceneObject? marker, bool state, ref int counter)
    {
        // Returning before the count keeps a button that is not in use from spending its marker's
        // showings.
        if (marker is null)
            return;

        if (state)
            counter++;

        marker.SetActive(state && counter <= _levelsForNotToShowNewIcons);
    }
}
