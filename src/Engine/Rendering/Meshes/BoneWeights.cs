using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>The bones that move a vertex, at most four, heaviest first. The weights add up to one.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeights
{
    public const int Slots = 4;

    readonly Vector4 weights;
    readonly uint bonePerByte;

    BoneWeights(Vector4 weights, uint bonePerByte) => (this.weights, this.bonePerByte) = (weights, bonePerByte);

    public (int Bone, float Weight) this[int slot] => ((int)(bonePerByte >> (8 * slot) & 255), weights[slot]);

    /// <summary>The weights of the four slots, heaviest first, as one vector.</summary>
    public Vector4 Weights => weights;

    /// <summary>The bone of a slot.</summary>
    public int BoneOf(int slot) => (int)(bonePerByte >> (8 * slot) & 255);

    public static BoneWeights Only(int bone) => new(Vector4.UnitX, (uint)bone);

    /// <summary>Keeps the four heaviest of any number of pulls, adding up those of one bone.</summary>
    public static BoneWeights Of(params ReadOnlySpan<(int Bone, float Weight)> pulls)
    {
        Span<float> totals = stackalloc float[Mesh.MostBones];
        foreach (var (bone, weight) in pulls)
            totals[bone] += weight;

        var (weights, bonePerByte) = (Vector4.Zero, 0u);
        for (int slot = 0; slot < Slots; slot++)
        {
            foreach (var (bone, _) in pulls)
            {
                if (totals[bone] > weights[slot])
                    (weights[slot], bonePerByte) = (totals[bone], bonePerByte & ~(255u << (8 * slot)) | (uint)bone << (8 * slot));
            }

            totals[(int)(bonePerByte >> (8 * slot) & 255)] = 0;
        }

        return weights.X > 0 ? new BoneWeights(weights / Vector4.Sum(weights), bonePerByte) : Only(0);
    }
}
