namespace UI.Instagram;

/// <summary>Where in the view a cell that is jumped to stands.</summary>
enum Alignment
{
    Upper = 0,
    Middle = 1,
    Lower = 2,
}
