namespace UI;

/// <summary>A screen whose own animation may be running.</summary>
interface IAnimated
{
    bool InAnimation { get; }
}
