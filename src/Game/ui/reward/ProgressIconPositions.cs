namespace UI.ItemsRewardPlus;

/// <summary>One arrangement of the reward screen: a slot for each card, in the order the cards are dealt.</summary>
sealed class ProgressIconPositions : Component
{
    internal List<UiRect> _positionTransforms = [];

    public int ElementsCount => _positionTransforms.Count;

    public UiRect GetPositionTransform(int index) => _positionTransforms[index];

    /// <summary>Takes the arrangement's direct children as its slots, in their order.</summary>
    public void SetTransformsFromChilds() =>
        _positionTransforms = [.. Transform.Children.Select(static child => child.SceneObject.UiRect)];
}
