namespace Velmora.Art.Wear;

/// <summary>A garment as the wardrobe knows it: its weave, and how the tailor makes it.</summary>
sealed record Pattern(Weave Weave, Action<Tailor> Make);
