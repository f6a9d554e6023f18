/// <summary>The campaign's levels: the rules that every other mode starts from.</summary>
public sealed class CampaignRules : BattleRules
{
    public override string PanelPath => Shoot.CampaignPanelPath;
}
