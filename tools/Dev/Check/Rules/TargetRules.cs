/*
 * Validates the rows that describe targets, along with the effects, routes and birds they draw on.
 * Check walks the tables independently of one another, so their order here carries no dependency.
 * CheckTarget covers a target's own values and its links to other rows, and CheckEffects covers
 * the effects and sounds configured for it.
 */
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>Targets with their effects, routes and birds.</summary>
internal sealed class TargetRules : RuleSet
{
    protected override void Check()
    {
        Each(Tables.TargetData, CheckTarget);
        Each(Tables.TargetEffectConfigure, CheckEffects);
        Each(Tables.Effect, effect => NamesResource("", effect.assetPath));
        Each(Tables.Route, route =>
        {
            Require(route.pointList.Count > 0);
            // Times pair with points by count: a route of four points needs four times, the first
            // point included.
            Require(route.useTimeList.Count == route.pointList.Count);
        });
        Each(Tables.BirdInfo, bird =>
        {
            Require(bird.Damping.Count == 2);
            Require(bird.AnimationSpeed.Count == 2);
            Require(bird.MoveSpeed.Count == 2);
        });
        Each(Tables.BirdFlock, flock =>
        {
            Require(flock.BirdFlyArea.Count == 3);
            Require(flock.BirdFlyOffset.Count == 3);
            Require(flock.SpawnWayPoint.Count == 3);
            Require(flock.checkSoundTime.Count == 2);
        });
    }

    private void CheckTarget(TargetDataDefine target)
    {
        Require(target.ResourceName != "");
        // Only the part before the first # names the template, so "Deer#2" and "Deer" both need
        // Prefabs/Targets/Deer. A name without # is used whole.
        NamesResource("Prefabs/Targets/", target.ResourceName.Split('#')[0]);
        Require(target.Scale > 0);
        Require(target.SelfScale is not ("" or "0,0,0"));
        // Only zero is refused; a negative speed passes.
        Require(target.CtrlAniSpeed != 0);
        Require(target.DieRule is 0 or 2);
        // Child holds its ids as text, which Numbers turns into the ids to look up.
        Refers(Numbers(target.Child), Tables.TargetData);
        MayRefer(target.ReID, Tables.TargetData);
        MayRefer(target.boneProfileID, Tables.AnimalProfile);
        MayRefer(target.BirdID, Tables.BirdInfo);
    }

    private void CheckEffects(TargetEffectConfigureDefine effects)
    {
        // The row's own ID is the id of a target, so effects cannot be configured for a target
        // that has no row.
        Refers(effects.ID, Tables.TargetData);
        MayRefer(effects.RunEffectAsh, Tables.Effect);
        MayRefer(effects.RunEffectWater, Tables.Effect);
        MayRefer(effects.FallEffectAsh, Tables.Effect);
        MayRefer(effects.FallEffectWater, Tables.Effect);
        MayRefer(effects.WaterFlowerEffect, Tables.Effect);
        MayRefer(effects.FeatherEffect, Tables.Effect);
        NamesSounds(effects.hitSoundPath, effects.deathSoundPath, effects.FlySoundPath);
        NamesSounds(effects.FallEffectAshSoundPath, effects.FallEffectWaterSoundPath);
        NamesSounds(effects.WaterFlowerEffectSoundPath, effects.WaterFlowerEffectSoundPath01);
    }
}
