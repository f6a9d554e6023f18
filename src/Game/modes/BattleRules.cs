using nimbrel;
using QV.Data;

/// <summary>
/// What a battle allows, how it scores and how it ends, for one game mode. The battle asks these instead of the mode's
/// flags; the answers given here are the campaign's, and a mode overrides what it does differently.
/// </summary>
public abstract class BattleRules
{
    /// <summary>What the shooter may do at a touch.</summary>
    public enum Fire
    {
        /// <summary>The weapon fires.</summary>
        Fires = 0,

        /// <summary>The touch does nothing.</summary>
        Holds = 1,

        /// <summary>The weapon is empty for the rest of the mode: the battle pauses for an offer of bullets.</summary>
        RanOut = 2,
    }

    /// <summary>The rules before any battle has been set up: a panel shown alone belongs to the campaign.</summary>
    public static BattleRules Default { get; } = new CampaignRules();

    /// <summary>The battle panel's resource path.</summary>
    public abstract string PanelPath { get; }

    /// <summary>
    /// What the battle's title and its pause card call the battle in a mode that counts its own way, or none where the
    /// level's number is the title.
    /// </summary>
    public virtual string? Title(PlayerParameter battle) => null;

    /// <summary>
    /// Templates of the level that are slow to build, which the load starts building beside the field: the creatures
    /// that it places or draws from, and its decoys. Built on the battle's first frame instead, a few large creatures
    /// would hold it for seconds after the loading screen.
    /// </summary>
    public virtual IEnumerable<string> TemplatesAhead(LevelDefine level) =>
        (level.assignBeast.Count > 0 ? level.assignBeast : level.beastPool)
        .Concat(level.fakeTargetList)
        .Select(id => DataManager.Tables.GetTargetDataByID(id)?.ResourceName)
        .OfType<string>()
        .Select(name => TargetObject.TemplateFolder + TargetObject.ReadResourceName(name).Template)
        .Distinct()
        .Where(Assets.Has);

    /// <summary>
    /// Whether the shots move the battle on: each one's end is scored and may clear the round, start the next or end
    /// the match, and on a level of rounds the finger may aim on into the next. The combat mode's rooms do it instead.
    /// </summary>
    public virtual bool AdvancesRoundsByShots => true;

    /// <summary>Whether the field's opening plays before the first shot, and the rig keeps the campaign's weapon.</summary>
    public virtual bool HasOpening => true;

    /// <summary>The turn of the shooter's body on its stand, in degrees, for the right hand.</summary>
    public virtual Vector3 HandAngles => MagicNum.ShooterInitAngle;

    /// <summary>Whether a touch may begin on the weapon change button of the battle panel.</summary>
    public virtual bool HasWeaponButton => false;

    /// <summary>Whether the fire button fires the gun; otherwise its press only pulls the crosshair.</summary>
    public virtual bool FireButtonFires => false;

    /// <summary>Whether each bullet is paid for as it is fired, not when its shot is scored.</summary>
    public virtual bool SpendsBulletAsFired => false;

    /// <summary>Whether a gun that fires while held fires wherever it points, not only at a target.</summary>
    public virtual bool FiresWherePointed(int weaponId) => false;

    /// <summary>Whether the mode keeps a stock of bullets for each weapon, apart from the level's shots.</summary>
    public virtual bool KeepsBulletsPerWeapon => false;

    /// <summary>Whether running out of the level's shots ends the match.</summary>
    public virtual bool EndsWhenOutOfShots => true;

    /// <summary>Whether a lost match offers the revive for a video.</summary>
    public virtual bool OffersRevive => true;

    /// <summary>Whether the score bar shows the medals and the crown, rather than one goal.</summary>
    public virtual bool ShowsMedals => true;

    /// <summary>Whether several targets down with one shell get their word of praise.</summary>
    public virtual bool ShowsComboWords => true;

    /// <summary>Whether the points of a shot that lost some are shown.</summary>
    public virtual bool ShowsLostPoints => false;

    /// <summary>
    /// Whether killing the first figure that had to be spared costs points; the score shown never falls below 0 for it.
    /// </summary>
    public virtual bool PenalisesFirstSparedKill => false;

    /// <summary>Whether a target that leaves the wave bar alive comes round again.</summary>
    public virtual bool TargetsComeRoundUntilDead => false;

    /// <summary>Whether a level's key carrier is there until the player has its key.</summary>
    public virtual bool CountsKeyCarriers => true;

    /// <summary>Whether the battle offers its rewards for a video while it runs.</summary>
    public virtual bool OffersRewardsInBattle => true;

    /// <summary>Whether the field's weather particles come with it.</summary>
    public virtual bool HasFieldWeather => true;

    /// <summary>The aim's box in degrees, or none where the field's stand bounds the aim.</summary>
    public virtual (FloatRange Pitch, FloatRange Yaw)? AimBox => null;

    /// <summary>Whether the weapon picker keeps its icon in step with the mode's own choice of weapon.</summary>
    public virtual bool PickerFollowsModeWeapon => false;

    /// <summary>The mode's winning score, or none where the level's medals decide.</summary>
    public virtual int? ModeScore(LevelDefine level) => null;

    /// <summary>What a kill scores, given the score of the zone hit.</summary>
    public virtual int ScoreOfKill(int zoneScore) => zoneScore;

    /// <summary>The bullets that the mode keeps for a weapon, or none where the level counts the shots.</summary>
    public virtual int? BulletsLeftOf(int weaponId) => null;

    public virtual Fire MayFire(int weaponId) => Fire.Fires;

    /// <summary>Books a bullet that was fired. False where the mode keeps no stock of its own.</summary>
    public virtual bool SpendBullet(int weaponId) => false;

    /// <summary>How many projectiles the shooter makes ready, given the level's shots.</summary>
    public virtual int ProjectilesAtStart(int levelShots) => levelShots;

    /// <summary>The weapon in use of a kind.</summary>
    public virtual int WeaponInUse(Global.WeaponType type) => Player.instance.GetWeaponInUse(type);

    /// <summary>The weapons that the picker may offer.</summary>
    public virtual IEnumerable<int> WeaponsOffered() =>
        Player.instance.weapons.Keys.Where(Player.instance.IsOwnWeapon);

    /// <summary>Takes a weapon of a kind in hand, for this battle and the next of the mode.</summary>
    public virtual void UseWeapon(Global.WeaponType type, int weaponId) => Player.instance.SetWeaponInUse(weaponId);

    /// <summary>
    /// Offers bullets of the mode's own stock for a weapon that has none left, which fly to a screen point. One of the
    /// callbacks follows: the weapon is full again, or the player turned the offer down.
    /// </summary>
    public virtual void OfferModeBullets(int weaponId, Vector3 endPos, Action onRefilled, Action? onRefused)
    {
    }

    /// <summary>The weapon that the battle starts with, after giving the player a starter that is missing.</summary>
    public virtual int ChooseWeapon(Global.WeaponType type)
    {
        Player player = Player.instance;
        if (WeaponHandling.Of(type) is { HandsOutStarter: true, StarterId: var starter } && !player.IsOwnWeapon(starter))
        {
            player.SetWeaponOwn(starter);
            player.SetWeaponInUse(starter);
        }

        return StaticObjectManager.WeaponInUseOrDefault(type);
    }

    /// <summary>
    /// Whether the level's limit counts the shots or the seconds and fills the clip; where it does not, the shots are
    /// unlimited and the clip is the weapon row's whole clip.
    /// </summary>
    public virtual bool CountsLevelShots => true;

    /// <summary>Whether a won battle raises the campaign's highest level and keeps its medal.</summary>
    public virtual bool KeepsCampaignRecord => true;

    /// <summary>The panel that shows a battle's result over the map.</summary>
    public virtual string ResultPathOf(PlayerShootParam result) => GameView.ResultPath;

    /// <summary>Fills the result panel over the map with a battle's result and the way to play its level again.</summary>
    public virtual void FillResult(SceneObject panel, PlayerShootParam result, Action again, int level) =>
        panel.Get<BattleResultPanel>()?.ShowWinOrLose(result, again);

    /// <summary>
    /// Shows the end of the last battle in the lobby in the mode's own way; false where the map shows the campaign's
    /// result.
    /// </summary>
    public virtual bool ShowsOwnResult(GameView map, PlayerProxy proxy, Action again) => false;

    /// <summary>The analytics mission of a battle.</summary>
    public virtual int MissionOf(int levelId) => levelId;

    /// <summary>Settles a match that has ended with the view of a target battle.</summary>
    public virtual void Settle(ShootMediator battle, ShootView view) => battle.EndCampaignLevel(view);

    /// <summary>Starts the level again as the last battle was started; false when that does not start.</summary>
    public virtual bool StartAgain(int level, PlayerParameter last) =>
        BattleStart.Try(level, items: last.levelItemIDList);

    /// <summary>Books the leaving of a battle before its end.</summary>
    public virtual void OnQuit(PlayerInfo player)
    {
    }

    /// <summary>The rules of a battle of that type with these parameters, by the flags that the ways into the modes set.</summary>
    public static BattleRules Of(GameType type, PlayerParameter battle) =>
        Choose(type, DungonManager.Instance.IsDungon, battle.cellIndex, RankingManager.Instance.IsRanking);

    /// <summary>The rules of a battle of these parameters.</summary>
    public static BattleRules Of(PlayerParameter battle) => Of(battle.gameType, battle);

    /// <summary>
    /// The rules of the battle that is being started, from the flags that the ways into the modes set. One line a
    /// mode, the first that applies wins.
    /// </summary>
    public static BattleRules Choose(GameType type, bool isDungon, int cellIndex, bool isRanking) =>
        type == GameType.ActualCombat ? new CombatRules()
        : isDungon || cellIndex != 0 ? new DungeonRules()
        : isRanking ? new RankingRules()
        : new CampaignRules();
}
