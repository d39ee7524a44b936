namespace UI.Panels.ProgressAdditional;

/// <summary>The layout of one level's row on the road.</summary>
enum ProgressElementType
{
    Single = 0,
    Double = 1,
    Triple = 2,
    DoubleRow = 3,
    Rank = 4,
    RankDoubleRow = 5,
}
