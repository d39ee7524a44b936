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

    /// <summary>The face shown now; none for an entry without a type.</summary>
    public Face? Shown { get; private set; }

    static bool Manual => Nuvex.gameConfig.IsEnableManualCustomCharacter;

    public override void UpdateContent(ItemData item)
    {
        Item = item;
        Face[] faces =
            [_selectedCollectionItem, _openedCollectionItem, _closedCollectionItem, _rewardCollectionItem, _manualCollectionItem];
        foreach (var face in faces)
            face.SceneObject.SetActive(false);

        ReleasePicture();
        Shown = item.CollectionItemType switch
        {
            CollectionItemType.Selected => ShowSelected(item),
            CollectionItemType.Opened => Show(_openedCollectionItem, item),
            CollectionItemType.Closed => ShowClosed(item),
            CollectionItemType.Reward => ShowReward(item),
            CollectionItemType.Manual => Show(_manualCollectionItem, item),
            _ => null,
        };
    }

    /// <summary>The cell's button, and the reward face once its advert has been watched.</summary>
    public void Click()
    {
        SceneObject.Find<ButtonShake>()?.Shake(false);
        Context.OnCellClicked?.Invoke(Index);
    }

    protected override void OnDestroy() => ReleasePicture();

    SelectedCollectionItem ShowSelected(ItemData item)
    {
        ownPicture = Manual && item.RequiredLevel <= 0 ? Screenshot.LoadManualPreview() : null;
        Show(_selectedCollectionItem, item, ownPicture ?? item.Icon);
        if (Manual)
            _selectedCollectionItem.EnableOtherIcon(item.Index == 0);
        else
            _selectedCollectionItem._image.Color = Color.White;

        return _selectedCollectionItem;
    }

    ClosedCollectionItem ShowClosed(ItemData item)
    {
        Show(_closedCollectionItem, item);
        _closedCollectionItem.SetRequiredLevel(item.RequiredLevel + 1);
        return _closedCollectionItem;
    }

    RewardCollectionItem ShowReward(ItemData item)
    {
        Show(_rewardCollectionItem, item);
        if (!rewardHeard)
        {
            rewardHeard = true;
            _rewardCollectionItem.AdReward += Click;
        }

        return _rewardCollectionItem;
    }

    /// <summary>The saved picture of the player's own model is the cell's, loaded for one showing.</summary>
    void ReleasePicture()
    {
        ownPicture?.Destroy();
        ownPicture = null;
    }

    static T Show<T>(T face, ItemData item) where T : Face => Show(face, item, item.Icon);

    static T Show<T>(T face, ItemData item, Sprite? sprite) where T : Face
    {
        face.Init(sprite, item.GirlName);
        face.SceneObject.SetActive(true);
        return face;
    }
}
