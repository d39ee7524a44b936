namespace UI.PersonalizationPanelAdditional;

/// <summary>A cell of the plus panel's colour grid: a watched advert opens its colour for good.</summary>
sealed class AdditionalColorTabElement : ColorTabElement
{
    protected override string RewardedPlacement => Ads.NuvexAdsType.RewardCustomColor;

    public override void InitReward(int index, Action<int> onClick, string path) =>
        AdditionalItemTypeTabElement.InitBoughtForGood(this, index, onClick, path);
}
