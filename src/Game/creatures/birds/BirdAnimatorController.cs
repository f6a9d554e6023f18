using nimbrel;
using QV.Data;
using static LevelFlockController;
using DelayedCalls = nimbrel.Game;

/// <summary>
/// A bird of the level's flock: it steers for waypoints round its group's centre, flaps, glides and dives, lands on a
/// spot, stands there until scared, and dies as a small ragdoll in a puff of feathers.
/// </summary>
public sealed class BirdAnimatorController : AnimationPlayer
{
    private const string IdleState = "Base Layer.Idle.Idle{0}";
    private const float SpeedEasing = 2.5f;
    private const float PitchEasing = 1.75f;
    private const float DeathFallDelay = 0.1f;
    private const int DeathScore = 10;
    private const float WaterDrag = 6;

    /// <summary>How far ahead a bird leaving its spot gains the height of its climb.</summary>
    private const float TakeOffRun = 10;

    private static readonly string[] Triggers = [Anim_Fly, Anim_Glide, Anim_Landing, Anim_GroundDead];

    /// <summary>The flock, which the target sets before it starts the bird.</summary>
    public LevelFlockController? levelFlock;

    /// <summary>The bodies of its ragdoll, held still until it dies.</summary>
    public RigidBody[] rbArray = [];

    /// <summary>
    /// The shapes that the fallen body lands and rests on, off until it dies. The hit zones are not among them: they
    /// stay on, or a bird could be shot only in the head.
    /// </summary>
    public Collider[] fallShapes = [];

    /// <summary>Where the bird stands from the spot that it lands on.</summary>
    public Vector3 landingPosOffset;

    public Animator animator = null!;

    public float damping;
    public float speed;
    public float targetSpeed;
    public bool landing;
    public bool birdMove = true;
    public float minAnimationSpeed = 0.8f;
    public float maxAnimationSpeed = 1;
    public float minSpeed = 12;
    public float maxSpeed = 16;

    /// <summary>Whether the model stays level while it climbs, flapping and gliding.</summary>
    public bool flatFly = true;

    public bool flatSoar = true;

    // Flight tuning; the bird's row replaces it.
    public float minDamping = 1;
    public float maxDamping = 2;
    public float diveValue = 7;
    public float diveFrequency = 0.2f;
    public float glideMaxTime = 2;
    public float glideFrequency = 0.5f;
    public float landSpeedDownRate = 0.5f;
    public float landDamping = 5;
    public float deadPower;
    public float deadUp;

    /// <summary>Seconds after which a standing bird forgets the spot that it recorded.</summary>
    public float maxTingLiuTime = 1;

    private SceneObject modelTran = null!;
    private bool inited;
    private bool dived = true;
    private bool glide;
    private Vector3 wayPoint;
    private float glideTimer;
    private float stuckCounter;
    private int updateNextSeed;
    private int updateSeed = -1;
    private bool dead;
    private float beforePauseAnimSpeed;
    private string featherEffect = "";
    private string deadSound = "";
    private float hideDelayedTime;
    private Routine? cor;
    private Routine? s_deltaCoro;
    private LandingSpot? s_landingSpot1;
    private Vector3 s_offset;

    public enum BirdInitState
    {
        Fly = 0,
        Stand = 1,
    }

    public int groupIndex { get; private set; }

    /// <summary>Drawn for each bird, for an avoidance that the flock leaves off.</summary>
    public float avoidValue { get; private set; }

    public float avoidDistance { get; private set; }

    public bool pause { get; private set; }
    public string flyInSkySound { get; private set; } = "";
    public Vector3 WayPoint => wayPoint;
    public bool IsDived => dived;
    public bool IsGliding => glide;

    /// <summary>Sets the bird off, flying or waiting for a spot to stand on. It runs once, and only in a flock.</summary>
    public void InitBird(int birdState, BirdInfoDefine birdData)
    {
        if (inited || levelFlock is null)
            return;
        (inited, pause) = (true, false);
        groupIndex = levelFlock.AddBird(this);
        InitAvoidanceValues();

        (minDamping, maxDamping) = Pair(birdData.Damping);
        (diveValue, diveFrequency) = (birdData.DiveValue, birdData.DiveFrequency);
        (glideMaxTime, glideFrequency) = (birdData.GlideMaxTime, birdData.GlideFrequency);
        (minSpeed, maxSpeed) = Pair(birdData.MoveSpeed);
        (minAnimationSpeed, maxAnimationSpeed) = Pair(birdData.AnimationSpeed);
        (landSpeedDownRate, landDamping) = (birdData.LandSpeedDownRate, birdData.LandDamping);
        (deadPower, deadUp, hideDelayedTime) = (birdData.DeadPower, birdData.DeadUp, birdData.HideDelayedTime);
        speed = minSpeed;
        ReadEffects();

        // Every bird steers in the second frame of each cycle of three.
        updateSeed = updateNextSeed + 1;
        updateNextSeed = (updateNextSeed + 1) % 2;

        if ((BirdInitState)birdState == BirdInitState.Stand)
        {
            (landing, birdMove) = (true, false);
            targetObj?.SetDeadForBird(true);
            Owner.Active = false;
            return;
        }

        (landing, birdMove, dived) = (false, true, Rng.Range(0, 100) < 50);
        Wander(0);
    }

    public int GetBirdID() => targetObj?.m_targetData.ID ?? 0;

    public bool IsDead() => dead;

    public bool IsMove() => birdMove && !landing;

    public bool IsNotDivedFly() => !landing && !dived;

    /// <summary>One that was to stand, but that no spot took.</summary>
    public bool IsStandBirdNoSpot() => targetObj is { IsDead: true } && landing && !birdMove && !dead;

    public bool IsStandHiddenBird() => !Owner.Active && landing && !birdMove;

    /// <summary>Draws a new turning rate and speed, and after a delay chooses how to fly on.</summary>
    public void Wander(float delay)
    {
        if (landing)
            return;
        damping = Rng.Range(minDamping, maxDamping);
        targetSpeed = Rng.Range(minSpeed, maxSpeed);
        CallAfter(delay, SetRandomMode);
    }

    public void RandomFlyOrGlide()
    {
        (landing, dived) = (false, Rng.Range(0, 100) < 50);
        Wander(0);
    }

    /// <summary>Brings back a bird that was to stand but found no spot.</summary>
    public void ReliveToFly()
    {
        birdMove = true;
        targetObj?.SetDeadForBird(false);
        Owner.Active = true;
        (landing, dived) = (false, Rng.Range(0, 100) < 50);
        Wander(0);
    }

    /// <summary>
    /// Climbs away from a spot, flapping as fast as it can, first up towards the given height: a bird that sat
    /// leaning forward would otherwise drop off its perch before it turned to its waypoint.
    /// </summary>
    public void ReleaseSpotBird(float spotY)
    {
        (dived, damping, speed, landing, birdMove) = (true, maxDamping, 0, false, true);
        Vector3 ahead = Owner.Forward with { Y = 0 };
        ahead = ahead.LengthSquared() > 0 ? ahead.Unit : Vector3.Forward;
        Owner.Rotation = Quaternion.Facing(ahead * TakeOffRun + Vector3.Up * MathF.Max(spotY - Owner.Position.Y, 0));
        Wander(0);
    }

    public void StopMoveAndTryLand() => birdMove = false;

    public void BeginLanding() => landing = true;

    public void BeginLanding(LandingSpot landingSpot)
    {
        landing = true;
        s_landingSpot1 = landingSpot;
    }

    /// <summary>Stands at once at a place, facing about the player.</summary>
    public void InitialStand(Vector3 pos)
    {
        Owner.Position = pos + landingPosOffset;
        Owner.Rotation = Camera.Main is { } eye
            ? Quaternion.About(Owner.Up, Rng.Range(-60, 60)) * Facing(eye.Owner.Position - Owner.Position)
            : Quaternion.About(Vector3.Up, Rng.Range(0, 360));
        (landing, birdMove) = (true, false);
        targetObj?.SetDeadForBird(false);
        StandAtSpot();
    }

    public void StandAtSpot()
    {
        animator.Speed = 1;
        animator.Play(string.Format(IdleState, Rng.Range(0, 100) <= 50 ? 1 : 2), Rng.Range(0.1f, 0.8f));
        DelayedCalls.CancelCall(s_deltaCoro);
        s_deltaCoro = DelayedCalls.DelayedCall(() => s_landingSpot1 = null, maxTingLiuTime);
    }

    public void SetWayPoint(Vector3 pos) => wayPoint = pos;

    public void CaculateTargetLandSpeed_min() => targetSpeed = landSpeedDownRate * minSpeed;

    public void CaculateTargetLandSpeed_max() => targetSpeed = landSpeedDownRate * maxSpeed;

    public void CaculateLandDamping() => damping = landDamping;

    /// <summary>Clears the triggers that are still set, and sets one.</summary>
    public void PlayAnimation(string animName)
    {
        foreach (string trigger in Triggers.Where(animator.GetBool))
            animator.Set(trigger, false);
        animator.Trigger(animName);
    }

    public void InitAvoidanceValues() => (avoidValue, avoidDistance) = (Rng.Range(0.1f, 0.3f), Rng.Range(4.5f, 5f));

    public void PauseBirdAnimation()
    {
        pause = true;
        beforePauseAnimSpeed = animator.Speed;
        animator.Speed = 0;
    }

    public void RecoverBirdAnimation()
    {
        pause = false;
        animator.Speed = beforePauseAnimSpeed;
        beforePauseAnimSpeed = 0;
    }

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction) =>
        base.hit(sr, data, life, Vector2.Zero);

    protected override float death(ShootResult sr, ShootData data)
    {
        Global.SoundEffPlay(deadSound);
        levelFlock?.RemoveBird(this);
        PlayAnimation(Anim_GroundDead);
        DelayedCalls.CancelCall(cor);
        cor = DelayedCalls.DelayedCall(() => Fall(sr.hitNormal), DeathFallDelay);
        if (Get<EffectHandleScript>() is { } effects)
            effects.OnisCollisionChange += OnRegion;
        (dead, landing) = (true, false);
        if (!CommonDefines.IsEmptyString(featherEffect))
            Global.CreateEffect(featherEffect, Owner.Position);
        return DeathScore;
    }

    protected override void OnCreate()
    {
        modelTran = animator.Owner;
        foreach (Collider shape in fallShapes)
            shape.Enabled = false;
        foreach (RigidBody body in rbArray)
            (body.UsesGravity, body.IsKinematic) = (false, true);

        flyInSkySound = "";
    }

    protected override void OnFrame()
    {
        if (!inited || pause || dead || levelFlock is null)
            return;
        if (levelFlock.updateCounter == updateSeed)
            Steer(levelFlock.newDelta);
        if (birdMove)
            Owner.Position += s_offset;
    }

    protected override void OnTeardown()
    {
        DelayedCalls.CancelCall(cor);
        DelayedCalls.CancelCall(s_deltaCoro);
    }

    private static (float, float) Pair(List<float> values) =>
        (values.ElementAtOrDefault(0), values.ElementAtOrDefault(1));

    /// <summary>A turn that faces a direction, kept level.</summary>
    private static Quaternion Facing(Vector3 direction) =>
        Quaternion.Facing(new Vector3(direction.X, 0, direction.Z) is { } flat && flat != Vector3.Zero
            ? flat
            : Vector3.Forward);

    private void ReadEffects()
    {
        if (targetObj is null || DataManager.Tables.GetTargetEffectConfigureByID(GetBirdID()) is not { } effects)
            return;
        if (effects.FeatherEffect > 0)
            featherEffect = DataManager.Tables.GetEffectByID(effects.FeatherEffect)?.assetPath ?? "";
        (deadSound, flyInSkySound) = (effects.deathSoundPath, effects.FlySoundPath);
    }

    /// <summary>Chooses, now that its delay is over, whether to flap, glide or dive.</summary>
    private void SetRandomMode()
    {
        CancelCalls(SetRandomMode);
        if (!dived && Rng.Value < glideFrequency)
            Glide();
        else if (!dived && Rng.Value < diveFrequency && Owner.Position.Y > diveValue)
            Dive();
        else
            Flap();
    }

    private void Flap()
    {
        if (!birdMove)
            return;
        PlayAnimation(Anim_Fly);
        glide = false;
        SetAnimationSpeed();
        wayPoint = levelFlock!.FindWaypoint(groupIndex);
        dived = false;
    }

    private void Glide()
    {
        if (!birdMove)
            return;
        PlayAnimation(Anim_Glide);
        wayPoint = levelFlock!.FindWaypoint(groupIndex);
        glide = true;
    }

    private void Dive()
    {
        if (!birdMove)
            return;
        PlayAnimation(Anim_Glide);
        wayPoint = levelFlock!.FindWaypoint(groupIndex) - Vector3.Up * diveValue;
        dived = true;
    }

    private void SetAnimationSpeed()
    {
        float next = dived || landing ? maxAnimationSpeed : Rng.Range(minAnimationSpeed, maxAnimationSpeed);
        if (pause)
            beforePauseAnimSpeed = next;
        else
            animator.Speed = next;
    }

    private void Steer(float delta)
    {
        if (glide && glideMaxTime > 0)
        {
            if (glideTimer > glideMaxTime)
            {
                Flap();
                glideTimer = 0;
            }
            else
            {
                glideTimer += delta;
            }
        }

        LevelFlockController flock = levelFlock!;
        Vector3 position = Owner.Position;
        if (landing)
        {
            stuckCounter = 0;
        }
        else if (CheckDistance(position, wayPoint, flock.spawnSphereWidth + stuckCounter))
        {
            Wander(0);
            stuckCounter = 0;
        }
        else
        {
            // The longer it misses its waypoint, the wider the reach that counts as there.
            stuckCounter += 2 * delta;
        }

        if (targetSpeed > -1 && wayPoint != position)
            Owner.Rotation = Quaternion.Mix(Owner.Rotation, Quaternion.Facing(wayPoint - position), delta * damping);
        if (birdMove && CheckDistance(position, flock.GetPosBuffer(groupIndex), flock.spawnSphereWidth))
            flock.SetFlockRandomPosition(groupIndex);
        speed = Maths.Mix(speed, targetSpeed, delta * SpeedEasing);
        if (birdMove)
            s_offset = Owner.Forward * speed * delta / updateDivisor;
        LevelTheModel(delta);
    }

    private void LevelTheModel(float delta)
    {
        if (!birdMove)
            return;
        Vector3 angles = modelTran.LocalAngles;
        bool climbs = wayPoint.Y > Owner.Position.Y && (glide ? flatSoar : flatFly);
        float pitch = landing || climbs ? -Owner.LocalAngles.X : 0;
        modelTran.LocalAngles = angles with { X = Maths.MixAngle(angles.X, pitch, delta * PitchEasing) };
    }

    private void Fall(Vector3 hitNormal)
    {
        animator.Enabled = false;
        foreach (Collider shape in fallShapes)
            shape.Enabled = true;
        foreach (RigidBody body in rbArray)
            (body.UsesGravity, body.IsKinematic) = (true, false);

        rbArray.FirstOrDefault()?.Velocity = (hitNormal + Vector3.Up * deadUp) * deadPower;
        cor = DelayedCalls.DelayedCall(Vanish, MathF.Max(hideDelayedTime - DeathFallDelay, 0));
    }

    private void Vanish()
    {
        targetObj?.DestroyTarget(false);
        if (Get<EffectHandleScript>() is { } effects)
            effects.OnisCollisionChange -= OnRegion;
    }

    /// <summary>A body that falls into water floats, slowed, rather than skimming over it.</summary>
    private void OnRegion(CollisionFunctionScript.OnRegion region)
    {
        if (region != CollisionFunctionScript.OnRegion.Water)
            return;
        foreach (RigidBody body in rbArray)
            body.Drag = WaterDrag;
    }
}
