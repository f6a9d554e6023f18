/// <summary>A fruit, which any hit bursts.</summary>
public sealed class ExplodingFruit : SplashingTarget
{
    private const float SpinStrength = 20;

    /// <summary>
    /// Captured once in OnCreate, while the pieces still sit in the unbroken fruit; Reset can only
    /// restore what was recorded then.
    /// </summary>
    private (SceneObject Piece, Vector3 Position, Quaternion Rotation)[] wholePose = [];

    /// <summary>Makes it whole again.</summary>
    public void Reset()
    {
        foreach ((SceneObject piece, Vector3 position, Quaternion rotation) in wholePose)
        {
            // The body is made kinematic before its pose is set, so that physics does not carry
            // the piece off again.
            piece.Get<RigidBody>()?.IsKinematic = true;
            (piece.LocalPosition, piece.LocalRotation) = (position, rotation);
        }

        partsInnerRoot?.Active = false;
        partsOuterRoot?.Active = true;
        Get<MeshView>()?.Enabled = true;
        Get<Collider>()?.Enabled = true;
        hasExploded = false;
    }

    protected override void OnCreate() =>
        wholePose = [.. Pieces.Select(piece => (piece, piece.LocalPosition, piece.LocalRotation))];

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => BurstByShot();

    protected override float death(ShootResult sr, ShootData data) => BurstByShot();

    protected override void Scatter(Vector3 push, float strength)
    {
        SceneObject model = targetObj.m_objShape;
        // The push argument plays no part: pieces fly along the forward axis of FatherObj's shape
        // if there is one, or of the fruit's own, while up and right stay the fruit's.
        Vector3 forward = (targetObj.FatherObj ?? targetObj).m_objShape.Forward;
        foreach (SceneObject piece in Pieces)
            Debris.Throw(
                piece,
                Debris.Narrow(forward, model.Up, model.Right) * strength,
                piece.Rotation * forward * Debris.Spin(SpinStrength));
        // Splash plays the effect with no world rotation, however the fruit was turned when it
        // burst.
        splashEffect?.Rotation = Quaternion.Identity;
        Splash();
    }
}
