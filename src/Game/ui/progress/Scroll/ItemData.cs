namespace UI.Panels.ProgressAdditional.Scroll;

/// <summary>One row of the road: its level's key, its layout, and the rewards that it shows.</summary>
readonly record struct ItemData(int Index, ProgressElementType ElementType, ProgressElementsCreator ElementsCreator, List<ProgressElementData> Data);
