/// <summary>A training dummy whose arms and hands fly off when they are hit.</summary>
public sealed class FeituDropArmController : AnimationPlayer
{
    private const float LimbLife = 3;

    public float ExplosionForce = 200;
    public float displayTime = 2;

    public Collider dropLeftArmCol = null!;
    public Collider dropLeftHandCol = null!;
    public Collider dropRightArmCol = null!;
    public Collider dropRightHandCol = null!;

    /// <summary>What the right hand holds.</summary>
    public Collider? gunHitCol;

    // The templates of the flying limbs.
    public string leftArmPrefab = "";
    public string leftHandPrefab = "";
    public string rightArmPrefab = "";
    public string rightHandPrefab = "";

    /// <summary>
    /// A null collider is never a part, so a missing gun cannot match a shot that hit nothing.
    /// </summary>
    public bool IsHitDropPart(Collider? col) => col is not null
        && (col == dropLeftArmCol || col == dropLeftHandCol
            || col == dropRightArmCol || col == dropRightHandCol || col == gunHitCol);

    /// <summary>
    /// Makes a loose copy where the limb is and throws it; the dummy's own limb is left to the
    /// caller. Without a template nothing flies.
    /// </summary>
    public void DropPartOfBody(string partsName, SceneObject partsTran)
    {
        if (Assets.Load<SceneObject>(TargetObject.TemplateFolder + partsName) is not { } template)
            return;
        SceneObject limb = template.InstantiateAt(partsTran.Position, partsTran.Rotation);
        SceneObject axes = targetObj.m_objShape;
        Debris.Throw(
            limb,
            (axes.Forward + axes.Up * Rng.Range(0.4f, 0.6f) + axes.Right * Rng.Range(-0.4f, 0.4f)) * ExplosionForce);
        limb.Destroy(LimbLife);
    }

    protected override void OnCreate() => gunHitCol?.Enabled = true;

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction)
    {
        // A shot elsewhere on the body breaks nothing off.
        if (!IsHitDropPart(sr.hitCollider))
            return displayTime;

        // The gun is not tested here, so a shot at it falls to the right side with the right arm
        // and hand.
        bool isLeft = sr.hitCollider == dropLeftArmCol || sr.hitCollider == dropLeftHandCol;
        Collider arm = isLeft ? dropLeftArmCol : dropRightArmCol;
        arm.Get<Animator>()?.Enabled = false;
        // The hand goes whichever part of that side was hit, and the arm only when it was hit
        // itself. A shot at the left arm throws the left hand and then the left arm; a shot at the
        // gun throws just the right hand.
        Sever(isLeft ? dropLeftHandCol : dropRightHandCol, isLeft ? leftHandPrefab : rightHandPrefab);
        if (sr.hitCollider == arm)
            Sever(arm, isLeft ? leftArmPrefab : rightArmPrefab);
        return displayTime;
    }

    /// <summary>
    /// The limb is switched off even if no copy was thrown. One that is no longer live is not
    /// thrown again, as when the arm is hit after its hand has gone.
    /// </summary>
    private void Sever(Collider limb, string template)
    {
        if (limb.Owner.IsLive)
            DropPartOfBody(template, limb.Owner);
        limb.Owner.Active = false;
    }
}
