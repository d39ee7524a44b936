namespace Velmora.Engine;

/// <summary>Writes the pose that a skeleton has at a time. It is called every frame, and so should not allocate.</summary>
public delegate void SkeletalMotion(float seconds, SkeletonPose pose);
