using DelayedCalls = nimbrel.Game;

/// <summary>One place on a host where a bird lands, brakes, creeps up and sits.</summary>
public sealed class LandingSpot : Component
{
    /// <summary>The size of its marker in the editor.</summary>
    public const float gizmoSize = 0.2f;

    public LandingSpotController? spotCtrl;

    private Routine? cor;

    /// <summary>The bird that lands or stands here.</summary>
    public BirdAnimatorController? bird { get; private set; }

    public bool landing { get; private set; }
    public int lerpCounter { get; private set; }

    /// <summary>The bird stands.</summary>
    public bool _idle { get; private set; }

    /// <summary>The bird sits exactly on the spot.</summary>
    public bool _gotcha { get; private set; }

    /// <summary>Calls a bird after a random delay in the range, or at once if the range starts at 0.</summary>
    public void GetFlockChild(float minDelay, float maxDelay)
    {
        DelayedCalls.CancelCall(cor);
        if (minDelay > 0)
            cor = DelayedCalls.DelayedCall(GetFlockChild, Rng.Range(minDelay, maxDelay));
        else
            GetFlockChild();
    }

    /// <summary>Forgets a bird call that is still to come.</summary>
    public void CancelCall()
    {
        DelayedCalls.CancelCall(cor);
        cor = null;
    }

    public void GetFlockChild()
    {
        if (bird is not null || !spotCtrl.Exists() || spotCtrl!.IsLandMax()
            || spotCtrl.GetNearestBird(Owner.Position) is not { } called)
            return;
        (bird, landing) = (called, true);
        called.BeginLanding();
    }

    /// <summary>Puts a bird that waits, hidden, for a spot straight onto this one.</summary>
    public void InstantLand()
    {
        if (bird is not null || !spotCtrl.Exists() || spotCtrl!.IsLandMax() || spotCtrl.GetBirdByID() is not { } found)
            return;
        (landing, _idle, _gotcha, bird) = (true, true, true, found);
        found.Owner.Active = true;
        found.InitialStand(Owner.Position);
    }

    /// <summary>Sends its bird off, unless it is dead.</summary>
    public void ReleaseFlockChild()
    {
        if (bird is null || bird.IsDead())
            return;
        (lerpCounter, landing, _idle, _gotcha) = (0, false, false, false);
        bird.ReleaseSpotBird(Owner.Position.Y + 10);
        bird = null;
    }

    public bool IsLandBird() => landing && bird is not null;

    protected override void OnLateFrame()
    {
        if (bird is null)
        {
            (_idle, _gotcha, lerpCounter) = (false, false, 0);
            return;
        }

        // A bird shot on its way here, or on it, frees the spot for another.
        if (bird.IsDead() || !bird.Owner.Exists())
        {
            (bird, landing, _idle, _gotcha, lerpCounter) = (null, false, false, false, 0);
            return;
        }

        if (bird.pause)
            return;
        Vector3 place = Owner.Position + bird.landingPosOffset;
        if (_gotcha)
        {
            bird.Owner.Position = place;
            TurnBird();
            return;
        }

        if (landing)
            Approach(bird, place);
    }

    protected override void OnTeardown() => DelayedCalls.CancelCall(cor);

    private void Approach(BirdAnimatorController coming, Vector3 place)
    {
        LandingSpotController control = spotCtrl!;
        float distance = Vector3.Distance(coming.Owner.Position, place);
        coming.SetWayPoint(place);
        if (distance > control.middleLandDistance && distance < control.bigLandDistance)
        {
            coming.PlayAnimation(LevelFlockController.Anim_Landing);
            coming.CaculateTargetLandSpeed_max();
            coming.CaculateLandDamping();
        }
        else if (distance <= control.middleLandDistance)
        {
            if (distance < control.smallLandDistance && !_idle)
            {
                _idle = true;
                coming.StandAtSpot();
            }

            if (distance < control.smallLandDistance)
            {
                _gotcha = true;
            }
            else
            {
                coming.CaculateTargetLandSpeed_min();
                coming.Owner.Position += (place - coming.Owner.Position) * Clock.Delta * coming.speed;
            }

            TurnBird();
            if (control.IsMove())
            {
                ReleaseFlockChild();
                return;
            }

            coming.StopMoveAndTryLand();
        }

        coming.damping += 0.01f;
    }

    /// <summary>Turns the bird to the spot's heading, the faster the longer it has sat.</summary>
    private void TurnBird()
    {
        if (bird is null || (spotCtrl!.randomRotate && _idle))
            return;
        lerpCounter++;
        Vector3 angles = bird.Owner.Angles;
        float share = Clock.Delta * lerpCounter * spotCtrl.landedRotateSpeed;
        bird.Owner.Angles = angles with { Y = Maths.MixAngle(angles.Y, Owner.Angles.Y, share) };
    }
}
