/*
 * Gives bolt rifles their shared motion: clips that work the bolt after a shot, open it, load with
 * it open and close it again. Open ends in the pose that Load starts from, and Close starts with
 * the bolt still drawn, so the three have to run in that order. A concrete rifle supplies the
 * loading motion through Feeding.
 */
namespace Harrowmere.Content;

/// <summary>A rifle whose bolt the right hand works after every shot.</summary>
internal abstract class BoltAction : WeaponModel
{
    /// <summary>
    /// The bolt turns fully before it is drawn, and goes fully forward before it turns back; each
    /// clip keeps the two movements in that order.
    /// </summary>
    private static readonly Vector3 Unlocked = new(0, 0, 65);
    private static readonly Vector3 Drawn = new(0, 0, -0.07f);

    // Where the right hand is, from its grip, when it holds the bolt's knob down and up.
    private static readonly Vector3 OnKnob = new(0.052f, 0.045f, 0.06f);
    private static readonly Vector3 OnRaisedKnob = new(0.048f, 0.095f, 0.06f);

    public override string ShotSound => "gun_rifle";
    public override string Casing => MuzzleEffects.BrassPath;

    public override void Mechanism(MeshBuilder mesh) => mesh.Bolt();

    public override Clip Cycle()
    {
        Stance working = Stance.Mix(Rest, Loading, 0.8f);
        // The hand's keys fall on the bolt's own times from 0.12 to 0.58, so a shift in one track
        // has to be made in the other or the hand leaves the knob.
        return new Clip("Reload", 0.8f)
            .Hold((0.2f, working), (0.34f, working + new Stance(0, 0, -0.016f, -1.5f, 0, 4)), (0.5f, working),
                (0.8f, Rest))
            .Turn(WeaponBones.Mechanism, (0.12f, Home), (0.22f, Unlocked), (0.5f, Unlocked), (0.58f, Home))
            .Move(WeaponBones.Mechanism, (0.22f, Home), (0.34f, Drawn), (0.38f, Drawn), (0.5f, Home))
            .Move(WeaponBones.RightHand,
                (0, Home), (0.12f, OnKnob), (0.22f, OnRaisedKnob), (0.34f, OnRaisedKnob + Drawn),
                (0.38f, OnRaisedKnob + Drawn), (0.5f, OnRaisedKnob), (0.58f, OnKnob), (0.78f, Home))
            .Event<OnFillAfterEvent>(0.16f, sounds => sounds.PlayReloadSound())
            .Event<ArmController>(0.32f, arm => arm.SpawnBullet());
    }

    public override Clip Open() => new Clip("Open", 0.4f)
        .Hold((0, Loading))
        .Turn(WeaponBones.Mechanism, (0.15f, Home), (0.25f, Unlocked))
        .Move(WeaponBones.Mechanism, (0.25f, Home), (0.37f, Drawn))
        .Move(WeaponBones.RightHand, (0, Home), (0.15f, OnKnob), (0.25f, OnRaisedKnob), (0.37f, OnRaisedKnob + Drawn))
        .Event<ArmController>(0.35f, arm => arm.SpawnBullet());

    /// <summary>
    /// Single keys at 0 keep the bolt turned and drawn for however long the subclass's clip lasts.
    /// </summary>
    public override Clip Load() => Feeding(OnRaisedKnob + Drawn)
        .Turn(WeaponBones.Mechanism, (0, Unlocked))
        .Move(WeaponBones.Mechanism, (0, Drawn));

    public override Clip Close() => new Clip("Close", 0.45f)
        .Hold((0.15f, Loading), (0.45f, Rest))
        .Move(WeaponBones.Mechanism, (0, Drawn), (0.12f, Home))
        .Turn(WeaponBones.Mechanism, (0.12f, Unlocked), (0.2f, Home))
        .Move(WeaponBones.RightHand, (0, OnRaisedKnob + Drawn), (0.12f, OnRaisedKnob), (0.2f, OnKnob), (0.42f, Home))
        .Event<OnFillAfterEvent>(0.02f, sounds => sounds.PlayReloadSound());

    /// <summary>The loading motion, which begins and ends with the right hand at the open bolt.</summary>
    protected abstract Clip Feeding(Vector3 atBolt);
}
