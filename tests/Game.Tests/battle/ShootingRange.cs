using Harrowmere.Dev;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>A battle on level ground, with chosen targets and no opening, that a test plays by touches.</summary>
internal sealed class ShootingRange
{
    // Rows of which the tables hold one sample each.
    public const int Board = 9001;
    public const int RailBoard = 9004;
    public const int Bottle = 9010;
    public const int Balloon = 9030;
    public const int Barrel = 9050;
    public const int OilDrum = 9051;
    public const int LaterBoard = 9095;

    private const int LevelId = 4;

    public ShootingRange(HeadlessGame game)
    {
        (Game, Marksman) = (game, new Marksman(game));
        game.RunToLogin();
        (Level.assignBeast, Level.fakeTargetList) = ([], []);
        StaticObjectManager.ShapeOfField(LevelId)!.CameraAnimationID = 0;
        Stage.Condition = [100, 200, 300, 400];
        (Level.coinsStar1, Level.coinsStar2, Level.coinsStar3) = (60, 100, 140);
    }

    public static LevelDefine Level => DataManager.Tables.GetLevelByID(LevelId)!;
    public static ChallengeDataDefine Stage => DataManager.Tables.GetChallengeDataByID(LevelId)!;
    public static ShootView Battle => Scenes.FindFirst<ShootView>()!;
    public static PlayerInfo Shooter => Battle.mMediator.CurPlayer;

    public HeadlessGame Game { get; }
    public Marksman Marksman { get; }

    public static TargetObject Target(int row) =>
        Battle.targetMgr.GetAllTargets().Single(target => target.m_targetData.ID == row);

    /// <summary>Puts a sample into the level, and gives its row for further changes.</summary>
    public static TargetDataDefine Place(int id, float x, float z, float y = 0, int life = 1)
    {
        TargetDataDefine row = DataManager.Tables.GetTargetDataByID(id)!;
        (row.Position, row.PosZ, row.Life) = (FormattableString.Invariant($"{x},{y},{z}"), z, life);
        (row.fakeTarget == 0 ? Level.assignBeast : Level.fakeTargetList).Add(id);
        return row;
    }

    public void Start(params int[] items)
    {
        BattleStart.Try(LevelId, items: [.. items]);
        Game.RunUntil(() => Marksman.IsReady);
    }

    /// <summary>Fires, and runs until the shot has been scored. Gives its record.</summary>
    public ShootData Shoot(Func<Vector3> mark)
    {
        Marksman.ShootAt(mark);
        Game.RunUntil(() => !Battle.shooter.bulletFlying);
        return Shooter.curShoot!;
    }

    public ShootData Shoot(int row) => Shoot(() => Marksman.MarkOn(Target(row)));

    public void Miss() => Shoot(() => new Vector3(0, 0, 25));
}
