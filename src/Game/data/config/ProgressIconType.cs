namespace Data;

/// <summary>The kinds of reward that the progress road and the rewards screen show an icon for.</summary>
enum ProgressIconType
{
    Items = 0,
    Girl = 1,
    Texture = 2,
    Background = 3,
    Color = 4,
    BonusLevel = 5,
    Pose = 6,
    Accessory = 7,
    Rank = 8,
}
