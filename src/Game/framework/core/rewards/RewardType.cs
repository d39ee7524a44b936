namespace Velmora.Core;

/// <summary>The kinds of reward that the picker hands out.</summary>
enum RewardType
{
    None = 0,
    Soft = 1,
    Hard = 2,
    Special = 3,
}
