namespace UI.GirlCollectionAdditional;

/// <summary>One cell of the collection: a model of the shop's models, and how she is shown.</summary>
/// <param name="Index">Her place among the shop's models.</param>
/// <param name="GirlName">Her name; empty when the element holds no model.</param>
/// <param name="Icon">Her portrait for the collection.</param>
/// <param name="RequiredLevel">Her day: the last day on which she is not yet reached.</param>
readonly record struct ItemData(int Index, string GirlName, Sprite? Icon, CollectionItemType CollectionItemType, int RequiredLevel);

/// <summary>Whether a model is opened by an advert, and whether she may be chosen now.</summary>
readonly record struct ItemCollectionTypeData(bool IsAds, bool IsOpen);
