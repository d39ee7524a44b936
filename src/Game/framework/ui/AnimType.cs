namespace Velmora.Core.Ui;

/// <summary>The kinds of animation that a panel or a button can ask for.</summary>
enum AnimType
{
    None = 0,
    Normal = 1,
    Pressed = 2,
    Disable = 3,
    Show = 4,
    Hide = 5,
    AdsAvailable = 6,
    AdsNotAvailable = 7,
}
