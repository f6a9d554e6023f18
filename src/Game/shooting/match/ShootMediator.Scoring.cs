/*
 * Turns a finished shot into score, prizes and reactions. OnRoundFinished drives it: it takes
 * LastShot, lets OnHitTheTarget answer pellet weapons, and has NoteKills report the hits and set
 * the penalty flag. ScorePistolShot or ScoreShot then adds to curScore through Award or
 * AwardPenalised. Timed levels skip ScoreShot and gain prizes in OnHitTheTarget instead.
 * NextRoundStart comes last, since it judges the match by the new score and changes the shot count
 * that LastShot uses as its key.
 */
using nimbrel;

// What a finished shot is worth, and how the HUD and the onlookers answer it.
public sealed partial class ShootMediator
{
    private const int DungeonPenalty = 10;
    private const int ClapFrom = 5;
    private const int CheerFrom = 10;
    private const int OvationFrom = 15;
    private const float OilDrumEndDelay = 3;

    /// <summary>The prizes shot down on a timed level.</summary>
    private readonly List<Currency> acquireCurrency = [];

    /// <summary>Whether this shot killed the battle's first protected figure, in the dungeon.</summary>
    private bool DungonHitWoman;

    /// <summary>
    /// Carries the sum from one pistol shot to the next, and returns to zero once the last has been
    /// shown.
    /// </summary>
    private int mPistolTotalScore;

    /// <summary>The shot that is being scored. The pistol's are kept by how many it has left.</summary>
    public ShootData? LastShot =>
        IsPistol && CurPlayer.curShootDataDict.TryGetValue(CurPlayer.useItemCurShootCount, out ShootData? shot)
        ? shot
        : CurPlayer.curShoot;

    private bool IsPistol => CurPlayer.Handling.FiresVolley;

    /// <summary>The shotgun's feedback: prizes on a timed level, and praise for several hits at once.</summary>
    public void OnHitTheTarget(ShootData shootData)
    {
        if (view is null || !WeaponHandling.Of(level.fittedWeapon).SpreadsPellets)
            return;

        // Decoys and the Woman kind earn neither prizes nor praise. The list has one entry per
        // result, so a target struck by two results counts twice.
        List<(ShootResult Hit, TargetObject Target)> counted = TargetsHitBy(shootData).FindAll(hit =>
            hit.Target.isRealTarget && hit.Target.Kind != TargetController.ObstacleType.Woman);
        // The filter has a side effect: CollectPrize books and shows each prize as it tests the
        // hit, so it must run once per hit.
        if (IsTimed)
            counted = counted.FindAll(hit => CollectPrize(view, hit.Target));
        if (counted.Count == 0)
            return;

        if (counted.Count > 1 && !IsTimed && rules.ShowsComboWords)
        {
            // The mean position of the hits: two at x = 2 and x = 4 put the words at x = 3.
            // TargetsHitBy has already dropped results without a collider.
            Vector3 middle = counted.Aggregate(
                Vector3.Zero, (sum, hit) => sum + hit.Hit.hitCollider!.Owner.Position) / counted.Count;
            view.floatingWordContrl.FloatingWordsWithCombo(middle);
            Tweens.Delay(1, () => view.floatingWordContrl.FloatingEnergon(view, middle)).BoundTo(view);
        }

        // The count is at least 1 here, so the last case means three or more. On a timed level it
        // counts prizes, not hits.
        PlayCongratulateAnimation(counted.Count switch
        {
            1 => TargetExplodEffect.ObstacleAnimState.low,
            2 => TargetExplodEffect.ObstacleAnimState.congraute,
            _ => TargetExplodEffect.ObstacleAnimState.high,
        });
    }

    public void PlayCongratulateAnimation(TargetExplodEffect.ObstacleAnimState state)
    {
        // Looks among the obstacles of round 0 whatever the current round is, and only the first
        // match reacts.
        if (Onlookers(0).FirstOrDefault(
            figure => figure.targetObj.Kind == TargetController.ObstacleType.Woman) is { } woman)
            Cheer(woman, state);
    }

    /// <summary>The onlookers groan, unless one of them was what the shot killed.</summary>
    public void ShowMiss(TargetObject? obstacle)
    {
        view?.ringUI.showMiss();
        foreach (AnimationPlayer onlooker in obstacle is null ? Onlookers(CurPlayer.curRound) : [])
            onlooker.MissAction();
    }

    public void ShowRingNum(int num, int countOfHit, bool isMakeAchievement, float hitRatio)
    {
        view?.ringUI.ShowRingNum(num, countOfHit, isMakeAchievement, view.weaponType, hitRatio);
        // Low numbers leave the onlookers still. Pellet weapons stop here too, as their praise
        // comes from OnHitTheTarget.
        if (num < ClapFrom || CurPlayer.Handling.SpreadsPellets)
            return;

        foreach (AnimationPlayer onlooker in Onlookers(CurPlayer.curRound))
        {
            // Numbers below 5 have returned already, so 5 to 9 gets the clap, 10 to 14 the middle
            // reaction and 15 or more the high one.
            Cheer(onlooker, num >= OvationFrom ? TargetExplodEffect.ObstacleAnimState.high
                : num >= CheerFrom ? TargetExplodEffect.ObstacleAnimState.congraute
                : TargetExplodEffect.ObstacleAnimState.low);
        }
    }

    public void UseTargetScoreItem(ref int score)
    {
        if (useTargetScoreItem && playerProxy.param.levelItemIDList?.Contains(LevelItemManager.DoubleScore) == true)
            score *= LevelItemManager.Instance.GetLevelItemsByID(LevelItemManager.DoubleScore).itemParam1;
    }

    private static void Cheer(AnimationPlayer onlooker, TargetExplodEffect.ObstacleAnimState state)
    {
        if (state == TargetExplodEffect.ObstacleAnimState.congraute)
            onlooker.CongratulateAction();
        else if (state == TargetExplodEffect.ObstacleAnimState.low)
            onlooker.CongratulateClapAction();
        else if (state == TargetExplodEffect.ObstacleAnimState.high)
            onlooker.CongratulateHighAction();
    }

    private void OnRoundFinished()
    {
        // Cleared for each shot, before NoteKills may set it, so that a penalty is not charged
        // again for the next one.
        DungonHitWoman = false;
        if (ContrastTest.AddGameMate)
            view?.RestoreWind(showIndicator: level.windMax > 0);

        // A shot without data is scored as one without results, which still goes on to
        // NextRoundStart and is charged there.
        ShootData shot = LastShot ?? new ShootData();
        if (shot.listResults.Count > 1)
            CurPlayer.combo++;
        OnHitTheTarget(shot);
        TargetObject? obstacle = NoteKills(shot);
        if (IsPistol)
            ScorePistolShot(shot, obstacle);
        else if (!IsTimed)
            ScoreShot(shot, obstacle);

        // A grenade or pistol shot has no flight whose end would wake the survivors.
        if (CurPlayer.Handling.IsLent)
            ResumeTargets();
        // Has to follow the scoring: it lowers useItemCurShootCount, which LastShot and the
        // pistol's last-shot test read, and it may decide the match.
        NextRoundStart(true);
    }

    private void ResumeTargets()
    {
        EventBus.Send(BusMessage.Play);
        Targets.OnPauseOrStart(CurPlayer.curRound, 1);
    }

    /// <summary>Tells the wave bar of the targets hit, and gives the first obstacle that was killed.</summary>
    private TargetObject? NoteKills(ShootData shot)
    {
        List<TargetObject> hit = TargetsHitBy(shot).ConvertAll(pair => pair.Target);
        foreach (TargetObject target in hit.Where(target => target.isRealTarget))
            view?.targetStateContrlUI.OnTargetDie(target);

        TargetObject? obstacle = hit.Find(target => target.IsDead && target.Kind != TargetController.ObstacleType.None);
        if (obstacle is null)
            return null;
        // Holds back the match's end if this shot decides it. While delayTime is positive,
        // MatchEndForBottle does not end the match either.
        if (obstacle.Kind == TargetController.ObstacleType.OilDrum)
            delayTime = OilDrumEndDelay;
        // Reads isBelleDie before the next line raises it, so a later obstacle kill brings no
        // penalty.
        DungonHitWoman = rules.PenalisesFirstSparedKill && !isBelleDie;
        isBelleDie = true;
        return obstacle;
    }

    /// <summary>The pistol's shots are added up and shown once, after the last.</summary>
    private void ScorePistolShot(ShootData shot, TargetObject? obstacle)
    {
        mPistolTotalScore +=
            shot.listResults.Where(hit => hit is { hitScore: >= 1, realHitForPistol: true }).Sum(hit => hit.hitScore);
        // The count has not been lowered for this shot yet, so 1 means the last. Shots worth 4, 0
        // and 6 at counts 3, 2 and 1 are shown once, as 10.
        if (CurPlayer.useItemCurShootCount != 1)
            return;

        if (mPistolTotalScore == 0)
            ShowMiss(obstacle);
        else if (DungonHitWoman)
            AwardPenalised(mPistolTotalScore, isMakeAchievement: true);
        else
            ShootResultSound.PlayScoreSoundsWithPistol(Award(mPistolTotalScore, 0, false, 0));
        view?.showCurrent(CurPlayer, isBelleDie);
        mPistolTotalScore = 0;
    }

    /// <summary>Only a kill scores.</summary>
    private void ScoreShot(ShootData shot, TargetObject? obstacle)
    {
        List<ShootResult> hits = shot.listResults;
        // Only a target known to be alive is ruled out; a result with no target object can still
        // score.
        List<ShootResult> kills = hits.FindAll(hit => hit.targetObject is not { IsDead: false } && hit.hitScore >= 1);
        int sum = kills.Sum(hit => hit.hitScore);
        float ratio = hits is [var only] ? only.hitRatio : 0;
        if (DungonHitWoman)
        {
            // A single hit earns nothing and costs the full 10. Several hits keep their sum, so 12
            // points of kills leave 2.
            AwardPenalised(hits.Count > 1 ? sum : 0, isMakeAchievement: hits.Count > 1);
        }
        else if (sum > 0)
        {
            Award(sum, kills.Count, true, ratio);
            ShootResultSound.PlayScoreSounds(CurPlayer.roundRecorder, kills.Count, ratio);
        }
        else if (hits.Exists(hit => hit.targetObject is { isRealTarget: false }))
        {
            // A decoy takes the shot and gives nothing, and the player is told why.
            view?.ringUI.ShowNoScore();
        }
        else if (hits is not [var single] || (single.hitScore == -1 && single.targetObject is not { IsDead: false }))
        {
            // Reached with no results, with several that scored no kill, or with a single -1 that
            // left no living target. A lone hit on a survivor is not called a miss.
            ShowMiss(obstacle);
        }

        view?.showCurrent(CurPlayer, isBelleDie);
    }

    private int Award(int score, int countOfHit, bool isMakeAchievement, float hitRatio)
    {
        // Applied before the score is added, so the total, the display and the returned value
        // agree: 7 with a factor of 2 gives 14 in all three.
        UseTargetScoreItem(ref score);
        CurPlayer.curScore += score;
        ShowRingNum(score, countOfHit, isMakeAchievement, hitRatio);
        return score;
    }

    private void AwardPenalised(int score, bool isMakeAchievement)
    {
        CurPlayer.curScore += score - DungeonPenalty;
        ShowRingNum(score - DungeonPenalty, 0, isMakeAchievement, 0);
    }

    private bool CollectPrize(ShootView shown, TargetObject target)
    {
        // A target with no entry, or whose entry has the value 0, is no prize and is filtered out
        // by the caller.
        if (Currency.GetCurrencyDict(level.timeTargetPrice).GetValueOrDefault(
            target.m_targetData.ID) is not { value: not 0 } prize)
            return false;
        shown.floatingWordContrl.FloatingWords(prize, target);
        acquireCurrency.Add(prize);
        return true;
    }

    /// <summary>
    /// Drops results without a collider and those whose collider belongs to no target of the
    /// current round. The order of the results is kept, which decides the obstacle NoteKills finds
    /// first.
    /// </summary>
    private List<(ShootResult Hit, TargetObject Target)> TargetsHitBy(ShootData shot) =>
    [
        .. from hit in shot.listResults
        let target = hit.hitCollider is null ? null : Targets.foundTarget(CurPlayer.curRound, hit.hitCollider)
        where target is not null
        select (hit, target),
    ];

    /// <summary>
    /// OfType also drops obstacles whose player is null or of another kind.
    /// </summary>
    private IEnumerable<AnimationPlayer> Onlookers(int round) =>
        Targets.FoundObstacleTarget(round).Select(target => target.aniPlayer).OfType<AnimationPlayer>();
}
