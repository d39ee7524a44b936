namespace UI.GirlCollectionAdditional;

/// <summary>How a model stands in the collection, and so which face her cell shows.</summary>
enum CollectionItemType
{
    None = 0,

    /// <summary>The model of the day.</summary>
    Selected = 1,

    /// <summary>Reached, and hers to choose.</summary>
    Opened = 2,

    /// <summary>Her day is still to come.</summary>
    Closed = 3,

    /// <summary>Reached, and opened by a rewarded advert.</summary>
    Reward = 4,

    /// <summary>The player's own model, when she is not the model of the day.</summary>
    Manual = 5,
}
