using nimbrel;
using QV.Data;

/// <summary>The combat mode: a fight with a machine gun, which goes on without rounds and scores no kill.</summary>
public sealed class CombatRules : BattleRules
{
    /// <summary>Keeps the combat mode's missions apart from the campaign's.</summary>
    private const int MissionOffset = 20000;

    /// <summary>The aim's box, in degrees either side of the rest.</summary>
    private const float PitchReach = 20;
    private const float YawReach = 40;

    public override string PanelPath => "UnPack/Dungeon/PracticeShootRoot";

    public override bool AdvancesRoundsByShots => false;

    public override bool HasOpening => false;

    public override Vector3 HandAngles => MagicNum.ShooterInitAngleSpecial;

    public override bool HasWeaponButton => true;

    public override bool FireButtonFires => true;

    public override bool SpendsBulletAsFired => true;

    /// <summary>The mode's own machine gun fires wherever it points; the guns of the lobby only at a monster.</summary>
    public override bool FiresWherePointed(int weaponId) => weaponId == UIManager.machineGunId;

    public override bool EndsWhenOutOfShots => false;

    public override bool HasFieldWeather => false;

    public override (FloatRange Pitch, FloatRange Yaw)? AimBox =>
        (new FloatRange(-PitchReach, PitchReach), new FloatRange(-YawReach, YawReach));

    public override int ScoreOfKill(int zoneScore) => 0;

    public override int ProjectilesAtStart(int levelShots) => 1;

    public override int MissionOf(int levelId) => levelId + MissionOffset;

    /// <summary>The combat lobby's gun in use; the battle's own machine gun for a player who has none.</summary>
    public override int ChooseWeapon(Global.WeaponType type) =>
        Player.instance.GetWeaponInUseCS is var gun and not Player.NoWeapon ? gun : UIManager.machineGunId;

    public override bool CountsLevelShots => false;

    public override bool KeepsCampaignRecord => false;

    public override string ResultPathOf(PlayerShootParam result) => CsGameView.ResultPathOf(result);

    public override void FillResult(SceneObject panel, PlayerShootParam result, Action again, int level) =>
        CsGameView.FillResult(panel, result, again, level);

    public override bool ShowsOwnResult(GameView map, PlayerProxy proxy, Action again)
    {
        CsGameView.showWinOrlose(map, proxy, again);
        return true;
    }
}
