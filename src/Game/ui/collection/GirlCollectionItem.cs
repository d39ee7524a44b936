using Ads;
using Character;
using UI.GirlCollectionAdditional.CollectionItem;
using UI.Instargram;
using Face = UI.GirlCollectionAdditional.CollectionItem.CollectionItem;

namespace UI.GirlCollectionAdditional;

/// <summary>
/// A model of the collection's grid, shown by the one face of her state. The grid hands the cell model after model as it
/// scrolls; a click, or a watched advert on the reward face, reports her place to the grid.
/// </summary>
sealed class GirlCollectionItem : GridCell<ItemData, InstagramContext>
{
    internal required SelectedCollectionItem _selectedCollectionItem;
    internal required OpenedCollectionItem _openedCollectionItem;
    internal required ClosedCollectionItem _closedCollectionItem;
    internal required RewardCollectionItem _rewardCollectionItem;
    internal required ManualCollectionItem _manualCollectionItem;

    bool rewardHeard;
    Sprite? ownPicture;

    public ItemData Item { get; private set; }

    static bool Manual => Nuvex.gameConfig.IsEnableManualCustomCharacter;

    public override void UpdateContent(ItemData item)
    {
        Item = item;
        Face[] faces =
            [_selectedCollectionItem, _openedCollectionItem, _closedCollectionItem, _rewardCollectionItem, _manualCollectionItem];
        foreach (var face in faces)
            face.SceneObject.SetActive(false);

        ReleasePicture();
        switch (item.CollectionItemType)
        {
            case CollectionItemType.Selected:
                ShowSelected(item);
                break;
            case CollectionItemType.Opened:
                Show(_openedCollectionItem, item, item.Icon);
                break;
            case CollectionItemType.Closed:
                Show(_closedCollectionItem, item, item.Icon);
                _closedCollectionItem.SetRequiredLevel(item.RequiredLevel + 1);
                break;
            case CollectionItemType.Reward:
                ShowReward(item);
                break;
            case CollectionItemType.Manual:
                Show(_manualCollectionItem, item, item.Icon);
                break;
        }
    }

    /// <summary>The cell's button, and the reward face once its advert has been watched.</summary>
    public void Click()
    {
        SceneObject.Find<ButtonShake>()?.Shake(false);
        Context.OnCellClicked?.Invoke(Index);
    }

    protected override void OnDestroy() => ReleasePicture();

    void ShowSelected(ItemData item)
    {
        ownPicture = Manual && item.RequiredLevel <= 0 ? Screenshot.LoadManualPreview() : null;
        Show(_selectedCollectionItem, item, ownPicture ?? item.Icon);
        if (Manual)
            _selectedCollectionItem.EnableOtherIcon(item.Index == 0);
        else
            _selectedCollectionItem._image.Color = Color.White;
    }

    void ShowReward(ItemData item)
    {
        Show(_rewardCollectionItem, item, item.Icon);
        if (!rewardHeard)
        {
            rewardHeard = true;
            _rewardCollectionItem.AdReward += Click;
        }
    }

    /// <summary>The saved picture of the player's own model is the cell's, loaded for one showing.</summary>
    void ReleasePicture()
    {
        ownPicture?.Destroy();
        ownPicture = null;
    }

    static void Show(Face face, ItemData item, Sprite? sprite)
    {
        face.Init(sprite, item.GirlName);
        face.SceneObject.SetActive(true);
    }
}
