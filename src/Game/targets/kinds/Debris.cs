/// <summary>How the pieces of a target fly.</summary>
public static class Debris
{
    /// <summary>Away from the player, a little upwards and a little to one side.</summary>
    public static Vector3 Narrow(Vector3 forward, Vector3 up, Vector3 right) =>
        forward + up * Rng.Range(0.2f, 0.5f) + right * Rng.Range(-0.5f, 0.5f);

    public static Vector3 Narrow(SceneObject axes) => Narrow(axes.Forward, axes.Up, axes.Right);

    public static float Spin(float strength) => -strength * Rng.Range(-5f, 5);

    /// <summary>Sets a piece free with one push, and gives its body.</summary>
    public static RigidBody? Throw(SceneObject piece, Vector3 force, Vector3 torque = default)
    {
        piece.Active = true;
        piece.Get<Collider>()?.Enabled = true;
        if (piece.Get<RigidBody>() is not { } body)
            return null;
        Drop(body);
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.AddForce(force);
        body.AddTorque(torque);
        return body;
    }

    public static void Drop(RigidBody body) => (body.IsKinematic, body.UsesGravity) = (false, true);

    /// <summary>Throws pieces high and wide, on top of a push that they all share.</summary>
    public static void Burst(IEnumerable<SceneObject> pieces, SceneObject axes, Vector3 push, float strength)
    {
        foreach (SceneObject piece in pieces)
        {
            Vector3 way = axes.Forward + axes.Up * Rng.Range(0.4f, 0.8f) + axes.Right * Rng.Range(-0.9f, 0.9f);
            Throw(piece, push + way * strength, Vector3.Cross(axes.Up, way));
        }
    }

    /// <summary>Takes an object's own picture and collider out of play.</summary>
    public static void HideShell(SceneObject shell)
    {
        shell.Get<MeshView>()?.Enabled = false;
        shell.Get<Collider>()?.Enabled = false;
        shell.Get<RigidBody>()?.IsKinematic = true;
    }

    /// <summary>Plays all the particles of an effect, and gives how long the longest last.</summary>
    public static float PlayAll(SceneObject effect)
    {
        effect.Active = true;
        List<ParticleEmitter> emitters = effect.GetAllInTree<ParticleEmitter>();
        emitters.ForEach(emitter => emitter.Play());
        return emitters.Select(emitter => emitter.Duration).DefaultIfEmpty().Max();
    }
}
