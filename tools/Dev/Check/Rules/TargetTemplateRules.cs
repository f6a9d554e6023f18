using nimbrel;

namespace Harrowmere.Dev;

/// <summary>What a target's template has to carry, and what a target of a later round has to be.</summary>
internal sealed class TargetTemplateRules : RuleSet
{
    protected override void Check()
    {
        Each(Tables.TargetData, CheckTemplate);
        Each(Tables.Level, CheckLaterRounds);
    }

    /// <summary>None for a missing one, which the targets' own rules report.</summary>
    private static SceneObject? TemplateOf(TargetDataDefine target)
    {
        string path = TargetObject.TemplateFolder + target.ResourceName.Split('#')[0];
        return Assets.Has(path) ? Assets.Load<SceneObject>(path) : null;
    }

    private void CheckTemplate(TargetDataDefine target)
    {
        if (TemplateOf(target) is not { } template)
            return;
        Require(template.Get<TargetData>() is not null, "TargetData on its template");
        Require(template.Get<NormalBehavior>() is not null, "a NormalBehavior on its template");
        Require(
            target.fakeTarget != 0
            || template.Get<TargetController>()?.colliders.Exists(zone => zone.collider.Owner.Layer == Layers.JvJiao)
                == true,
            "a TargetController with a JvJiao collider on its template");
    }

    private void CheckLaterRounds(LevelDefine level)
    {
        Dictionary<int, int> rounds = RoundTarget.GetRoundTargetDict(level.roundTargetIds);
        foreach (TargetDataDefine target in Tables.TargetData.Where(row => rounds.GetValueOrDefault(row.ID) > 0))
        {
            // The combat mode's battle keeps each room's monsters out of sight until the player walks in.
            Require(
                TemplateOf(target)?.Active != true || CsGameView.IsCombatLevel(level),
                $"an inactive template for the later target {target.ID}");
            Require(
                target.Attrib > 1 && !((TargetAttribs)target.Attrib).check(TargetAttribs.RebornNextRound),
                $"an Attrib that shows the later target {target.ID} with its round");
        }
    }
}
