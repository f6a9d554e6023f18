/*
 * Throws one casing per call: Eject places it at the port with random angles, then Configure sets
 * its body moving and starts the timer that hands it to ObjectPools. The overload with
 * isDisorderly draws on the pool, so Configure has to overwrite the motion that an earlier use may
 * have left.
 */
using nimbrel;
using QV.Sound;
using QVCore;

/// <summary>A spent casing, which tumbles out of the gun and is gone half a second later.</summary>
public sealed class GunShellController : Component
{
    public const string CasingSound = "casing_45mm";

    private const float shelloutForce = 25;
    private const float ForcePerImpulse = 45;
    private const float Life = 0.5f;
    private const float SoundDelay = 0.2f;

    private static readonly Vector3 Toss = new(0, 2.5f, 0);

    public RigidBody? shellRigi;

    public static void SpawnFromWeapon(SceneObject shellOuter, SceneObject shellObj) =>
        Eject(shellObj.Instantiate(), shellOuter, isDisorderly: false);

    public static void SpawnFromWeapon(SceneObject shellOuter, SceneObject shellObj, bool isDisorderly) =>
        Eject(ObjectPools.GetObject(shellObj), shellOuter, isDisorderly);

    public void Configure(Vector3 outForce)
    {
        if (shellRigi is null)
            return;
        // A body on a child node moves apart from its owner in flight, and Eject places only the
        // owner, so the child goes back to its origin first.
        if (shellRigi.Owner != Owner)
            (shellRigi.Owner.LocalPosition, shellRigi.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        (shellRigi.UsesGravity, shellRigi.IsKinematic, shellRigi.KeepsRotation) = (true, false, false);
        shellRigi.Velocity = shellRigi.AngularVelocity = Toss;
        shellRigi.AddImpulse(outForce);
        AddTorque(Rng.Range(-0.25f, 0.4f));
        RemoveShell();
    }

    public void AddTorque(float value) => shellRigi?.AddTorque(RandomAngles() * (Rng.Value > 0.5f ? value : -value));

    public void RemoveShell()
    {
        CallAfter(Life, ReturnObjToPool);
        // No second sound is booked while one plays; a booked one starts at 0.2 s, ahead of the
        // removal at 0.5 s.
        if (SoundController.IsSoundOn() && !Core.Sound.IsPlaying(CasingSound, MuteType.SoundEff))
            CallAfter(SoundDelay, () => Core.Sound.Play(CasingSound));
    }

    public void ReturnObjToPool() => ObjectPools.Destroy(Owner);

    private static Vector3 RandomAngles() => new Vector3(Rng.Value, Rng.Value, Rng.Value) * 360;

    private static void Eject(SceneObject shell, SceneObject port, bool isDisorderly)
    {
        (shell.Position, shell.Angles) = (port.Position, RandomAngles());
        // Gives 18.75 to 31.25, which the division by 45 below turns into about 0.42 to 0.69 along
        // the port's forward direction.
        float force = Rng.Range(0.75f, 1.25f) * shelloutForce;
        Vector3 push = isDisorderly ? new Vector3(force, 0, Rng.Range(-5f, 35)) : port.Forward * force;
        shell.Require<GunShellController>().Configure(push / ForcePerImpulse);
    }
}
