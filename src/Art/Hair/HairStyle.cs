using Velmora.Art.Figure;
namespace Velmora.Art.Hair;

/// <summary>A hairstyle of the shop, by its id: how its locks are drawn, and the azimuths where springs hang in it, if it swings.</summary>
sealed record HairStyle(string Id, Func<Sketch> Draw, float[] Springs);
