namespace Harrowmere.Engine;

/// <summary>Tweens of a scene object's pose. Turns interpolate the angles, so 720 is two whole turns.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tweens.To(target, () => target.Position, value => target.Position = value, position, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tweens.To(target, () => target.LocalPosition, value => target.LocalPosition = value, position, seconds);

        /// <summary>
        /// Moves it along one local axis (0 is x, 1 is y, 2 is z) and leaves the others to other hands.
        /// </summary>
        public Tween MoveLocalTo(int axis, float position, float seconds) => Tweens.To(
            target,
            () => target.LocalPosition[axis],
            value => target.LocalPosition = target.LocalPosition.WithElement(axis, value),
            position,
            seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tweens.To(target, () => target.LocalScale, value => target.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Starts from its present angles, each read as lying between -180 and 180.</summary>
        public Tween TurnTo(Vector3 angles, float seconds) =>
            Tweens.To(target, () => Signed(target.Angles), value => target.Angles = value, angles, seconds);

        /// <inheritdoc cref="TurnTo" />
        public Tween TurnLocalTo(Vector3 angles, float seconds) =>
            Tweens.To(target, () => Signed(target.LocalAngles), value => target.LocalAngles = value, angles, seconds);

        /// <summary>Turns it further about its own axes.</summary>
        public Tween TurnBy(Vector3 angles, float seconds) => Tweens.Start(target, seconds, () =>
        {
            Quaternion from = target.LocalRotation;
            return t => target.LocalRotation = from * Quaternion.FromAngles(angles * t);
        });
    }

    private static Vector3 Signed(Vector3 angles) =>
        new(Maths.Turn(0, angles.X), Maths.Turn(0, angles.Y), Maths.Turn(0, angles.Z));
}
