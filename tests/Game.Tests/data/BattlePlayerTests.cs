/*
 * Checks what a battle's PlayerInfo starts with and how its shots are spent, what BattleDataSource
 * announces and shows, and how Statistic counts a streak. Every test but the streak's runs inside
 * the fixture's Run, which hands it a player. Start joins the pieces a battle needs: a challenge
 * with its limit, the weapon fitted to the level, and BattleRules' choice between them.
 * DungonManager.Instance, Global.currLevel and BattleDataSource.Instance are shared, so a test
 * sets what it needs on them before it reads a result.
 */
using nimbrel;
using QV.Data;
using static Global.Enum_ConstraintType;
using static Harrowmere.Tests.PlayerFixture;
using static Korvel.GlobalConstans;
using static Korvel.GlobalConstans.UIMessageContent;

namespace Harrowmere.Tests;

public class BattlePlayerTests
{
    /// <summary>
    /// What initedArrowCnt holds when the challenge's shot limit does not apply, as in combat or in
    /// a dungeon cell; the dungeon's clip reads the same.
    /// </summary>
    private const int Unlimited = int.MaxValue;

    /// <summary>
    /// The clip holds the smaller of the weapon's capacity and the shots allowed: weapon 1 loads 5
    /// of 15 shots, but 3 of 3. In combat and in cell 4 the limit of 3 is passed in and must be
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData(1, Count, 15, GameType.TargetPractice, 0, 1, 15, 0, 5)]
    [InlineData(1, Count, 3, GameType.TargetPractice, 0, 1, 3, 0, 3)]
    [InlineData(2, Time, 60, GameType.TargetPractice, 0, 23, 0, 60, 2)]
    [InlineData(1, Count, 3, GameType.ActualCombat, 0, 1000, Unlimited, 0, 40)]
    [InlineData(1, Count, 3, GameType.TargetPractice, 4, 14, Unlimited, 0, Unlimited)]
    public void TheLevelAndModeSetWeaponLimitAndClip(
        int level, Global.Enum_ConstraintType kind, int limit, GameType type, int cell,
        int weapon, int shots, int seconds, int clip) => Run((player, _) =>
    {
        // Weapon 14 is set in every row, but may show up only in the row with cell 4.
        player.SetDungonUsedWeapon(Global.WeaponType.Riflt, 14);
        DungonManager.Instance.IsDungon = cell != 0;
        PlayerInfo battle = Start(kind, limit, level, type, cell);
        Assert.Equal(
            (weapon, shots, seconds, clip),
            (battle.weapon.id, battle.initedArrowCnt, battle.initedSecord, battle.bulletsInClip));
    });

    [Fact]
    public void ACompleteMateAddsShotsWhileMatesAreOn() => Run((player, _) =>
    {
        SwitchOn("ADD_GAMEMATE");
        // Three fragments of 41 still leave 15 shots; once one of 42 is added, a new battle starts
        // with 18.
        player.AddEquipmentFragments(41, 3);
        Assert.Equal(15, Start(Count, 15).initedArrowCnt);
        player.AddEquipmentFragments(42, 1);
        Assert.Equal(18, Start(Count, 15).initedArrowCnt);
        // With no names given, the mates' switch is off, and the same fragments add nothing to the
        // next battle.
        SwitchOn();
        Assert.Equal(15, Start(Count, 15).initedArrowCnt);
    });

    [Fact]
    public void ChangingWeaponsRefillsNoMoreThanTheShotsLeft() => Run((_, _) =>
    {
        PlayerInfo battle = Start(Count, 7);
        // Seven shots less four leave three, and that is all that weapon 30 gets further down,
        // whatever its clip could take.
        for (int shot = 0; shot < 4; shot++)
            battle.CostBullet();

        battle.weapon = DataManager.Tables.GetWeaponByid(23)!;
        Assert.Equal(1, battle.bulletsInClip);
        battle.weapon = DataManager.Tables.GetWeaponByid(30)!;
        Assert.Equal(3, battle.bulletsInClip);

        // The clip stops at the battle's limit of 7, not at 3 + 30. Healing likewise returns 25
        // while the health rises by just 10, to 100; the tuple is evaluated left to right, so
        // curHp is read after the heal.
        battle.AddBulletsClip(30);
        Assert.Equal((7, 7), (battle.bulletsInClip, battle.currClipCapcity));
        battle.curHp = 90;
        Assert.Equal((25, 100), (battle.AddHpPercent(25), battle.curHp));
    });

    [Fact]
    public void ChangesAreAnnouncedAndWritingTheShotsAlwaysIs() => Run((_, _) =>
    {
        List<UIMessageContent> heard = [];
        BattleDataSource.Announced += heard.Add;
        BattleDataSource source = BattleDataSource.Instance;
        source.curPlayer = Start(Count, 7);

        // Writing the score it already has is silent and 10 is announced; writing 0 shots is
        // announced although nothing is fired, and CostBullet adds the last message.
        source.currentScore = 0;
        source.currentScore = 10;
        source.curArrow = 0;
        source.curPlayer.CostBullet();
        Assert.Equal([UpdateBattleScore, UpdateBattleButtle, UpdateBattleButtle], heard);
        Assert.Equal(6, source.remainingBulletCount);
    });

    [Fact]
    public void ABattleCountsAsLostFromItsStart() => Run((_, _) =>
    {
        PlayerProxy proxy = BattleDataSource.Instance.playerProxy;
        // The proxy starts out with a win, so the Lose asserted below can come only from
        // OpenBattleUI, which must leave the score alone.
        proxy.shootParam = new() { winLose = WinOrLose.Win, score = 80 };
        BattleDataSource.Instance.OpenBattleUI(Time);
        Assert.Equal((WinOrLose.Lose, 80), (proxy.shootParam.winLose, proxy.shootParam.score));
    });

    [Fact]
    public void TheBulletIconsFollowTheLevelsWeaponAndTheMachineGunHasNone() => Run((_, _) =>
    {
        new SceneObject().Add<Korvel.ObjectPool>();
        // GetBulletSpriteGroup takes no argument: it finds the weapon through the current level,
        // so each case rewrites fittedWeapon in that level's row.
        Global.currLevel = 1;
        LevelDefine level = DataManager.Tables.GetLevelByID(1)!;
        (Global.WeaponType Kind, bool[] Shown)[] cases =
        [
            (Global.WeaponType.Riflt, [true, true]), (Global.WeaponType.Sniper, [true, true]),
            (Global.WeaponType.Bow, [true, true]), (Global.WeaponType.Crossbow, [true, true]),
            (Global.WeaponType.Shotgun, [true, true]), (Global.WeaponType.Machinegun, [false, false]),
        ];
        foreach ((Global.WeaponType kind, bool[] shown) in cases)
        {
            level.fittedWeapon = (int)kind;
            Sprite?[] icons = BattleDataSource.Instance.GetBulletSpriteGroup();
            Assert.True(shown.SequenceEqual(icons.Select(icon => icon is not null)), $"{kind}");
        }

        level.fittedWeapon = (int)Global.WeaponType.Shotgun;
        Sprite?[] shells = BattleDataSource.Instance.GetBulletSpriteGroup();
        level.fittedWeapon = (int)Global.WeaponType.Riflt;
        Sprite?[] rounds = BattleDataSource.Instance.GetBulletSpriteGroup();
        // A shotgun shows one sprite twice, a rifle two different ones.
        Assert.Same(shells[0], shells[1]);
        Assert.NotSame(rounds[0], rounds[1]);
        Assert.NotSame(shells[0], rounds[0]);
    });

    [Fact]
    public void TheStreakCountsSingleHitsOfTenAndFreezesAtAMultipleHit()
    {
        // An empty list is a miss and sets the streak to 0, until the round of two tens: from
        // there it stays at 1, through a miss and through another single ten.
        var shots = new Statistic();
        (int[] Scores, int Streak)[] battle =
            [([10], 1), ([12], 2), ([8], 0), ([10], 1), ([], 0), ([10], 1), ([10, 10], 1), ([], 1), ([10], 1)];
        foreach ((int[] scores, int streak) in battle)
        {
            List<ShootResult> hits = [.. scores.Select(score => new ShootResult { hitScore = score })];
            shots.addRound(new ShootData { listResults = hits });
            Assert.Equal(streak, shots.x10Combo);
        }
    }

    private static PlayerInfo Start(
        Global.Enum_ConstraintType kind, int limit, int level = 1,
        GameType type = GameType.TargetPractice, int cell = 0)
    {
        var challenge = new ChallengeDataDefine { ID = level, ConstraintType = (int)kind, ConstraintValue = limit };
        var fitted = (Global.WeaponType)DataManager.Tables.GetLevelByID(level)!.fittedWeapon;
        int weapon = BattleRules.Choose(type, isDungon: false, cell, isRanking: false).ChooseWeapon(fitted);
        return PlayerInfo.CreateSimulate(new PlayerParameter { cellIndex = cell }, challenge, type, null, weapon);
    }
}
