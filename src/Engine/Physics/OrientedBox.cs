namespace Velmora.Engine;

/// <summary>A turned box in the world. It may be flat; shrunk to a point, it touches nothing.</summary>
readonly record struct OrientedBox(Vector3 Centre, Vector3 HalfSize, Quaternion Rotation)
{
    bool IsPoint => HalfSize == Vector3.Zero;

    /// <summary>How far along a ray it enters the box; null when it misses, or starts inside.</summary>
    public float? DistanceAlong(Ray ray)
    {
        var (origin, direction) = (Unturn(ray.Origin - Centre), Unturn(ray.Direction));
        float enters = float.NegativeInfinity, leaves = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                float middle = -origin[axis] / direction[axis], reach = HalfSize[axis] / Math.Abs(direction[axis]);
                (enters, leaves) = (Math.Max(enters, middle - reach), Math.Min(leaves, middle + reach));
            }
            else if (Math.Abs(origin[axis]) > HalfSize[axis])
            {
                return null;
            }
        }

        return !IsPoint && enters >= 0 && enters <= leaves ? enters : null;
    }

    /// <summary>Two boxes overlap unless a gap shows along an edge of either, or square to an edge of each.</summary>
    public bool Overlaps(OrientedBox other)
    {
        if (IsPoint || other.IsPoint)
            return false;

        for (int i = 0; i < 3; i++)
        {
            if (HasGap(other, Edge(i)) || HasGap(other, other.Edge(i)))
                return false;

            for (int j = 0; j < 3; j++)
            {
                if (HasGap(other, Vector3.Cross(Edge(i), other.Edge(j))))
                    return false;
            }
        }

        return true;
    }

    bool HasGap(OrientedBox other, Vector3 along) =>
        Math.Abs(Vector3.Dot(other.Centre - Centre, along)) > Reach(along) + other.Reach(along);

    float Reach(Vector3 along) => Vector3.Dot(Vector3.Abs(Unturn(along)), HalfSize);

    Vector3 Edge(int axis) => Vector3.Transform(Vector3.Zero.WithElement(axis, 1), Rotation);

    Vector3 Unturn(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));
}
