/*
 * Turns hits into damage, effects, score and death. Direct, area and blast hits all meet in
 * MultiOnCollider, which plays the effects, takes off the life and then either plays the hit
 * reaction or calls Die. Area kills and drum blasts have no fired shot, so IndirectHit makes a
 * record for them first. Die marks the target dead before anything else, and that flag keeps later
 * hits and blasts away from it. Hiding comes afterwards, from delayInactive or from the next
 * activation.
 */
using Korvel;
using nimbrel;
using QV.Data;
using QV.Sound;
using QVCore;

// Where a hit becomes damage, score and death.
public sealed partial class TargetObject
{
    private const float BlastReach = 1000;

    /// <summary>Seconds between the sounds of one shot's hits.</summary>
    private const float HitSoundGap = 0.12f;

    /// <summary>Blinks a mark beside a stuck projectile.</summary>
    public static IEnumerator<Wait> spark(SceneObject node)
    {
        const int Blinks = 7;
        // 14 phases of 0.1 seconds, on at even numbers and off at odd ones, so it ends hidden
        // after 1.4 seconds. The check in the loop ends it early if the node is gone.
        for (int phase = 0; phase < 2 * Blinks && node.Exists(); phase++)
        {
            node.Active = phase % 2 == 0;
            yield return Harrowmere.Engine.Wait.RealSeconds(0.1f);
        }
    }

    /// <summary>Rolls one hit's damage, and marks the shot as critical or not.</summary>
    public int GetAttackDamage(ShootData data)
    {
        // With power 40 and a critical factor of 1.5, a critical hit gives 60; any fraction is
        // dropped. The zone's score is not counted here: Killed multiplies by it afterwards.
        int power = CacheDataClass.GetWeiLi(0);
        data.isCrit = Rng.Range(0, 100) < CacheDataClass.GetCrits(0);
        return data.isCrit ? (int)(power * CacheDataClass.GetCriticalHit()) : power;
    }

    /// <summary>
    /// Takes a hit. If it kills, the hit's score becomes the target's value, whatever zone it struck.
    /// </summary>
    public void MultiOnCollider(ShootData data, ShootResult sr, int seqence, int attackValue)
    {
        // A dead target takes no more hits, so a kill is scored once. A negative score also counts
        // as no hit.
        if (!IsActivated || sr.hitScore < 0)
            return;

        playEffect(TargetEffStatus.Hit, sr.hitRealPos, (data.getFinalHitTarget()?.hitScoreIndex ?? 0) + 1, seqence);
        // Must come before the sound and the reaction, as both are chosen by the life that is
        // left.
        HandleDamage(sr, attackValue);
        if (isRealTarget)
            Global.CreateEffect(GlobalConstans.bloodLoadPath, sr.hitRealPos);

        // Only some targets have such a row.
        TargetEffectConfigureDefine? sounds =
            DataManager.Tables.TargetEffectConfigure.Find(row => row.ID == m_targetData.ID);
        if ((Life > 0 ? sounds?.hitSoundPath : sounds?.deathSoundPath) is { Length: > 0 } sound)
            Core.Sound.Play(sound);
        if (Life > 0)
            PlayAnimation(TargetObjAniState.hit, sr.hitDirection, sr, data, Life);
        else
            Die(data, sr);
    }

    /// <summary>
    /// Takes off life but never kills by itself; MultiOnCollider checks the result and calls Die.
    /// Life may fall below 0.
    /// </summary>
    public void HandleDamage(ShootResult sr, int attackValue)
    {
        // Keeps the zone's score, since Die overwrites hitScore with the target's value.
        sr.hitRatio = sr.hitScore;
        // A hit for 0, such as a drum's blast, shows no number but still updates the life bar.
        if (attackValue >= 1 && isRealTarget)
            BattleDataSource.Instance.CreatHitUI(attackValue, sr.hitRealPos, sr.hitScore > 1);
        Life -= attackValue;
        hpManger?.OnAttacked(Life);
    }

    public void playEffect(TargetEffStatus status, Vector3 pos, int scoreIdx, int sequnce)
    {
        Array.ForEach(audioPool.getTargetEffect(status) ?? [], PlayClip);
        // A base hit adds one random hit sound. An ordinary hit adds the base sound of its score,
        // delayed by its place in the shot: number 3 sounds after 0.36 seconds.
        if (status == TargetEffStatus.HitBase)
            PlayClip(audioPool.getRandomTargetEffect(TargetEffStatus.Hit));
        else if (status == TargetEffStatus.Hit
            && audioPool.getTargetEffect(TargetEffStatus.HitBase, scoreIdx) is { } clip)
            Tweens.Delay(sequnce * HitSoundGap, () => PlayClip(clip));

        // Hits use the one effect that belongs to the score, other states use their whole list,
        // and empty entries are skipped below.
        SceneObject?[] effects = status is TargetEffStatus.Hit or TargetEffStatus.HitBase
            ? [fxPool.getFxList(TargetEffStatus.Hit, scoreIdx)]
            : [.. fxPool.getFxList(status) ?? []];
        foreach (SceneObject effect in effects.OfType<SceneObject>())
        {
            (effect.Position, effect.Active) = (pos, true);
            effect.Get<DelayDisable>()?.PlayEff(pos, null, local: false);
        }
    }

    /// <summary>A shot that no weapon fired, such as a blast or a sting, with one hit on this target.</summary>
    public (ShootData Shot, ShootResult Hit) IndirectHit(
        int round, Collider? collider, Vector3 point, Vector3 normal, int score = 0)
    {
        ShootResult hit = ShootResult.GetData(ID, normal, point, 0, -1, score, collider, Vector2.One);
        hit.targetObject = this;
        // The round matters beyond the record: Die takes it over as the target's own round, where
        // DestroyTarget later looks for it.
        var shot = new ShootData
        {
            round = round,
            targetMat = CommonDefines.getMaterial(collider?.Owner.Tag),
            targetType = CommonDefines.getHitType(collider is null ? null : Layers.NameOf(collider.Owner.Layer)),
            listResults = [hit],
        };
        return (shot, hit);
    }

    /// <summary>
    /// Hits it on its first zone as part of an area effect. The damage given only goes into the record.
    /// </summary>
    public ShootResult? Killed(int index, int round, int damage)
    {
        // Only targets with a controller have zones, so others are passed over and give null.
        if (targetCtrl is null)
            return null;

        TargetColliderEntity? zone = targetCtrl.colliders.FirstOrDefault();
        // The zone's score goes through the battle's rules, with 0 when there is no zone.
        int score = mediator.rules.ScoreOfKill(zone?.score ?? 0);
        (ShootData shot, ShootResult hit) =
            IndirectHit(round, zone?.collider, zone?.collider.Owner.Position ?? default, default, score);
        (shot.hitDamage, shot.baseDamage, shot.hitAccuracy) = (Math.Max(1, damage), Math.Max(1, damage), 100);
        // The life lost is a fresh roll of the player's power times the score: a roll of 40 with
        // score 2 takes 80. The index spaces out the sounds when several targets are hit together.
        MultiOnCollider(shot, hit, index, GetAttackDamage(shot) * score);
        return hit;
    }

    /// <summary>A radius of 0 or less reaches the whole round.</summary>
    public void KilledWithRadius(int round, int damage, float killRadius) =>
        KillOthers(round, damage, place => killRadius <= 0 || Vector3.Distance(place, getWorldPos()) < killRadius);

    public void KilledWithRectangle(int round, int damage, IReadOnlyList<Vector3> rectangleList) =>
        KillOthers(round, damage, place => korvel.Utils.IsPointInPolygon(place, rectangleList));

    public void DropDownRigibody() => (aniPlayer as DropDownTarget)?.OpenRigiAndDropDown();

    public void attachArrow(ArrowObject arrowObj, Collider? collider)
    {
        // Falls back from the struck collider to the arrow root, and then to the target's own
        // root.
        arrowObj.Owner.SetParentInPlace(collider.Exists() ? collider.Owner : m_transArrowRoot ?? m_objShape);
        arrowObj.scar?.ChangeChildLayer();
    }

    public void sparkleOnCollision(ArrowObject arrow)
    {
        // Looks for the mark under the arrow's parent, so the arrow must already be attached.
        if (isRealTarget && arrow.IsLive && HitMark.In(arrow.Owner.Parent) is { } mark)
            arrow.StartRoutine(spark(mark));
    }

    private static void PlayClip(SoundClip? clip)
    {
        if (clip is not null)
            Core.Sound.PlayClip(clip, loop: false, MuteType.SoundEff);
    }

    private void Die(ShootData data, ShootResult sr)
    {
        (IsDead, mShootRound, sr.hitScore, Shooter.isRestAimCtrl) = (true, data.round, m_targetData.Value, true);
        // The single = is meant: it records the pistol shot in the result and tests it at once.
        if (sr.realHitForPistol = IsPistolShot)
        {
            Vector3 near = sr.hitRealPos + new Vector3(Rng.Range(-2f, 2), Rng.Value, 0);
            FloatDamageText.SetContent($"+{sr.hitScore}", near, mediator.baseView.transTarget);
        }

        float seconds = PlayAnimation(TargetObjAniState.death, Vector2.One, sr, data, 0);
        // The drum is already marked dead, so its own blast leaves it out.
        if (Kind == TargetController.ObstacleType.OilDrum)
            BoomAllTarget(data.round);
        // An obstacle is ready again at once with a life of 1, not its full life. Of the others,
        // only penetrative targets and monsters are hidden by a timer.
        if (Kind == TargetController.ObstacleType.CSObstacle)
            Reborn();
        else if (seconds > 0 && (IsPenetrative || IsMonster))
            delayInactive(seconds);
    }

    /// <summary>
    /// A drum's blast does no damage, but leaves all that it reaches with one life, and topples the scenery.
    /// </summary>
    private void BoomAllTarget(int round)
    {
        Vector3 origin = (ModelCenter ?? transCenter).Position;
        int sequence = 0;
        foreach (TargetObject target in mTargetMgr.GetRoundTargets(round).FindAll(other =>
            !other.IsDead
                && (other is { isRealTarget: true, ModelCenter: not null } || other.aniPlayer is ExplodSpreadEffect)))
        {
            var ray = new Ray(origin, origin - (target.ModelCenter ?? target.transCenter).Position);
            if (Physics.CastRay(ray, BlastReach, Layers.Castable) is not { } struck)
                continue;
            (ShootData shot, ShootResult hit) = target.IndirectHit(round, struck.Collider, struck.Point, ray.Direction);
            // Life is set before a hit of 0, so the target plays its hit reaction and survives. A
            // drum caught in the blast therefore does not go off in turn.
            target.Life = 1;
            target.MultiOnCollider(shot, hit, sequence++, 0);
        }
    }

    private void KillOthers(int round, int damage, Predicate<Vector3> isReached)
    {
        // The list is complete before the first kill, so nothing that a kill changes can disturb
        // the loop. This target and dead ones are left out.
        List<TargetObject> reached = mTargetMgr.GetRoundTargets(round)
            .FindAll(other => other != this && !other.IsDead && isReached(other.getWorldPos()));
        foreach ((int index, TargetObject target) in reached.Index())
            target.Killed(index, round, damage);
    }

    /// <summary>It stops moving, by itself or with a carrier, and is hidden when its death has played.</summary>
    private void delayInactive(float seconds)
    {
        // Keeps UpdateVisibility from hiding the target while its death still plays, as an
        // activation may come first.
        isDelayInactiving = true;
        // A target on a carrier is let go where it is, so the carrier no longer takes it along.
        if (m_objShape.Parent != mediator.baseView.transTarget)
            m_objShape.SetParentInPlace(null);
        m_aniEventCtrl?.Stop();
        // Only a monster's bullet is also removed from the target set; others are just hidden and
        // stay listed.
        Tweens.Delay(seconds, () => DestroyTarget(remove: Kind == TargetController.ObstacleType.CSMonsterBullet))
            .BoundTo(m_objShape);
    }
}
