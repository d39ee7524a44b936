namespace Velmora.Engine;

/// <summary>Tweens of position, scale and rotation. Those that take an axis leave the other two alone.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween MoveTo(Vector3 end, float seconds) =>
            Tween.Value(transform, () => transform.Position, value => transform.Position = value, end, seconds);

        public ValueTween MoveLocalTo(Vector3 end, float seconds) =>
            Tween.Value(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds);

        public ValueTween MoveLocalTo(Axis axis, float end, float seconds) => Tween.Value(
            transform,
            () => transform.LocalPosition[(int)axis],
            value => transform.LocalPosition = transform.LocalPosition.WithElement((int)axis, value),
            end,
            seconds);

        public ValueTween ScaleTo(Vector3 end, float seconds) =>
            Tween.Value(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, seconds);

        public ValueTween ScaleTo(float end, float seconds) => transform.ScaleTo(new Vector3(end), seconds);

        public ValueTween ScaleTo(Axis axis, float end, float seconds) => Tween.Value(
            transform,
            () => transform.LocalScale[(int)axis],
            value => transform.LocalScale = transform.LocalScale.WithElement((int)axis, value),
            end,
            seconds);

        /// <summary>Turns to Euler angles in the world, each the short way round.</summary>
        public ValueTween TurnTo(Vector3 euler, float seconds) =>
            Tween.Value(transform, () => Nearest(transform.Euler, euler), value => transform.Euler = value, euler, seconds);

        /// <summary>Turns to local Euler angles, each the short way round.</summary>
        public ValueTween TurnLocalTo(Vector3 euler, float seconds) => Tween.Value(
            transform, () => Nearest(transform.LocalEuler, euler), value => transform.LocalEuler = value, euler, seconds);

        /// <summary>Turns the full way between two sets of local Euler angles, however many turns apart they are.</summary>
        public ValueTween Spin(Vector3 from, Vector3 to, float seconds) =>
            Tween.Value(transform, () => from, value => transform.LocalEuler = value, to, seconds);

        /// <summary>Turns the full way about the object's own axes, on from where it stands.</summary>
        public ValueTween SpinBy(Vector3 euler, float seconds)
        {
            var start = Quaternion.Identity;
            return new ValueTween(
                transform,
                seconds,
                () => start = transform.LocalRotation,
                progress => transform.LocalRotation = start * Angles.FromEuler(euler * progress));
        }
    }

    /// <summary>Of all the Euler angles that give one rotation, those that lie nearest to a goal.</summary>
    static Vector3 Nearest(Vector3 euler, Vector3 goal)
    {
        var upright = TurnsBetween(goal, euler);
        var overTheTop = TurnsBetween(goal, new Vector3(180 - euler.X, euler.Y + 180, euler.Z + 180));
        return goal + (upright.LengthSquared() <= overTheTop.LengthSquared() ? upright : overTheTop);
    }

    static Vector3 TurnsBetween(Vector3 from, Vector3 to) =>
        new(Angles.Shortest(from.X, to.X), Angles.Shortest(from.Y, to.Y), Angles.Shortest(from.Z, to.Z));
}
