/// <summary>
/// One of a stack of bottles. Shooting it brings the others down, and each that lands breaks and scores.
/// </summary>
public sealed class DropDownTarget : ChunkTarget, IContactListener
{
    private const float MatchCheckDelay = 1;

    /// <summary>Where a landing's score shows.</summary>
    public SceneObject? damageTextTrans;

    public float displayTime = 8;
    public SoundSource? dropDownSound;

    // The force on its chunks and their mass, when it breaks by landing.
    public float dropForce = 500;
    public float dropMass = 1;

    /// <summary>
    /// Tells a bottle that broke by landing from one that was shot, which decides what its death
    /// does.
    /// </summary>
    public bool mIsOnGround { get; private set; }

    public void OpenRigiAndDropDown()
    {
        if (Get<RigidBody>() is { } body)
            Debris.Drop(body);
        else
            Log.Error("OpenRigiAndDropDown target has no rigibody");
    }

    /// <summary>
    /// Has to run before the bottle is killed, because shattering reads the force and throws the
    /// chunks with the mass they have then.
    /// </summary>
    public void modifyDropInfo()
    {
        ExplosionForce = dropForce;
        Array.ForEach(Chunks, chunk => chunk.Get<RigidBody>()?.Mass = dropMass);
    }

    public void OnContact(Collider other, Vector3 point, float speed)
    {
        // Touching another bottle or a shelf does not count, and only the first touch of the
        // ground does.
        if (mIsOnGround || other.Owner.Layer != Layers.Ground)
            return;
        // Set before the kill, since death looks at it to choose between scoring and bringing the
        // others down. A bottle that is already dead is only marked as landed.
        mIsOnGround = true;
        if (targetObj.IsDead)
            return;
        modifyDropInfo();
        targetObj.Killed(0, targetObj.mediator.CurPlayer.curRound, targetObj.Life);
    }

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction)
    {
        SceneObject axes = targetObj.m_objShape;
        Shatter(axes.Forward, axes.Up, axes.Right, tumbles: false);
        return displayTime;
    }

    protected override float death(ShootResult sr, ShootData data)
    {
        // The chunks fly whichever way the bottle died. After that a landed bottle scores, while a
        // shot one makes the live targets of its round drop, and those score as they land.
        hit(sr, data, 0, default);
        if (mIsOnGround)
            ScoreLanding(targetObj.mediator, sr.hitScore);
        else
            targetObj.GetTargetMgr().GetRoundTargets(data.round).FindAll(other => !other.IsDead)
                .ForEach(other => other.DropDownRigibody());
        return displayTime;
    }

    private void ScoreLanding(ShootMediator match, int score)
    {
        Sound(dropDownSound);
        FloatDamageText.SetContent($"+{score}", (damageTextTrans ?? Owner).Position, match.baseView.transTarget);
        // The floating score shows in every case, but it is added to the player's total only
        // outside timed rounds and matches, and only when there is a view to show it.
        if (match.CurPlayer.ConstraintType == Global.Enum_ConstraintType.Time || match.view is null
            || ShootMediator.isMatch)
            return;
        match.CurPlayer.curScore += score;
        match.view.showCurrent(match.CurPlayer);
        Later(MatchCheckDelay, match.MatchEndForBottle);
    }
}
