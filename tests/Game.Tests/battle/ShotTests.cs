/*
 * Checks the events of a shot from its release to its end. ShotLog hooks the shooter's
 * ShotReleased, then each shot's own four events, and notes score, camera and target state inside
 * the handlers, because after the shot those values no longer show when they changed. A log must
 * therefore be made after Start, when the shooter exists, and before the trigger is let go. The
 * refusal test drives a bare Shot with no battle around it.
 */
using System.Runtime.CompilerServices;
using Harrowmere.Dev;
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>A shot's life as one object: its events, their order, and what answers each of them.</summary>
public sealed class ShotTests
{
    /// <summary>
    /// Differs from the balloon's 10, so a total tells which hits were counted: 110 is both, 100
    /// the board alone.
    /// </summary>
    private const int BoardValue = 100;

    /// <summary>What a shot at the board strikes, what its events say, and what it scores.</summary>
    public static TheoryData<int[], string[], int> Flights => new()
    {
        { [Board], ["launched", $"hit {Board} 0", "landed", "finished"], BoardValue },
        {
            [Balloon, Board], ["launched", $"hit {Balloon} 0", $"hit {Board} 1", "landed", "finished"],
            BoardValue + 10
        },
        { [], ["launched", "landed", "finished"], 0 },
    };

    [Theory]
    [MemberData(nameof(Flights))]
    public void AShotsEventsComeOnceEachInOrderAndTheScoreArrivesWithItsEnd(
        int[] struck, string[] events, int score) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Board, 0, 90, y: 0.1f).Value = BoardValue;
        // Half way to the board and lower, so that the bullet aimed at the board goes through the
        // balloon first: balloon at index 0, board at index 1.
        if (struck.Contains(Balloon))
            Place(Balloon, 0, 45, y: -1.6f);
        range.Start();
        var log = new ShotLog(Battle.shooter);

        // A miss goes into the ground short of the board.
        ShootData shot = struck.Length > 0 ? range.Shoot(Board) : range.Shoot(() => new Vector3(0, 0, 25));

        // Compares the whole list, so an event raised twice, left out or out of turn fails.
        Assert.Equal(events, log.Events);
        Assert.Same(shot, log.Shots.Single().Data);
        Assert.Equal(struck.Select(Target), shot.listResults.Select(hit => hit.targetObject));

        // A hit's event comes after the target has taken it, the landing after the camera has turned to the
        // impact, and the score only with the end.
        Assert.All(log.HitTargetsDeadWhenRaised, Assert.True);
        Assert.Equal(LocalMoveCamera.status.Focus, log.CameraWhenLanded);
        Assert.Equal((0, score), (log.ScoreWhenLanded, log.ScoreWhenFinished));
        Assert.Equal(score, ShootingRange.Shooter.curScore);
    });

    [Theory]
    [InlineData(LevelItemManager.Pistol)]
    [InlineData(LevelItemManager.Grenade)]
    public void EachBulletOfALentWeaponIsAShotOfItsOwnAndABlastOnlyFinishes(int item) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Barrel, 1, 50);
        range.Start(item);
        // Id 1 is the level's own weapon; firing before it is replaced would log the wrong
        // weapon's shot.
        game.RunUntil(() => ShootingRange.Shooter.weapon.id != 1 && Marksman.IsReady);
        var log = new ShotLog(Battle.shooter);

        range.Shoot(() => new Vector3(1, 1.5f, 50));
        // The count is checked first because All is true of an empty list, which would end the
        // wait before any shot was released.
        game.RunUntil(() => log.Shots.Count > 0 && log.Shots.All(shot => shot.stage == Shot.Stage.Finished));

        bool isPistol = item == LevelItemManager.Pistol;
        // A pistol's pull releases bulletsInOneShoot shots, each with its own launch and finish. A
        // grenade's single shot goes straight to its finish with no launch.
        Assert.Equal(isPistol ? Battle.shooter.armCtrl.bulletsInOneShoot : 1, log.Shots.Count);
        Assert.Equal(log.Shots.Count, log.Events.Count(line => line == "finished"));
        Assert.Equal(isPistol ? log.Shots.Count : 0, log.Events.Count(line => line == "launched"));

        // The pistol's bullets fly under the stand's own view.
        Assert.All(log.Shots, shot => Assert.False(shot.IsTracked));
    });

    [Fact]
    public void AShotRefusesItsEventsOutOfOrderAndLetsGoOfItsListenersWhenItFinishes()
    {
        var shot = new Shot(new ShootData(), null!);
        WeakReference listener = Subscribe(shot);

        // Landing and hits are refused until the shot has been launched, yet Finish is accepted
        // without a launch, as a blast needs. After it, both a second finish and a late launch are
        // refused.
        Assert.Throws<InvalidOperationException>(shot.Land);
        Assert.Throws<InvalidOperationException>(() => shot.ApplyHit(new ShootResult(), 0));
        shot.Finish();
        Assert.Throws<InvalidOperationException>(shot.Finish);
        Assert.Throws<InvalidOperationException>(() => shot.Launch(null!, isTracked: false, followActive: false));

        // Only the shot's events could still hold the listener, so a collected listener proves
        // that finishing emptied them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(listener.IsAlive);
        // Keeps the shot itself alive past the collection; otherwise the listener could vanish
        // along with it and the check would prove nothing.
        GC.KeepAlive(shot);
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test still refers to the listener when the
    /// collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Subscribe(Shot shot)
    {
        var listener = new List<Shot>();
        shot.Launched += listener.Add;
        // This handler holds the list through its closure, the other three as their target, so one
        // event left uncleared is enough to keep it alive.
        shot.HitApplied += (fired, _, _) => listener.Add(fired);
        shot.Landed += listener.Add;
        shot.Finished += listener.Add;
        return new WeakReference(listener);
    }

    /// <summary>What every shot released from now on tells, in the words of the test.</summary>
    private sealed class ShotLog
    {
        public ShotLog(Shooter shooter) => shooter.ShotReleased += Follow;

        public List<Shot> Shots { get; } = [];
        public List<string> Events { get; } = [];
        public List<bool> HitTargetsDeadWhenRaised { get; } = [];
        public LocalMoveCamera.status? CameraWhenLanded { get; private set; }
        public int? ScoreWhenLanded { get; private set; }
        public int? ScoreWhenFinished { get; private set; }

        /// <summary>
        /// Runs at the release, ahead of the launch, so that the launch is heard too. With several
        /// shots the lists gather them all, while the camera and score notes keep the latest.
        /// </summary>
        private void Follow(Shot shot)
        {
            Shots.Add(shot);
            shot.Launched += _ => Events.Add("launched");
            shot.HitApplied += (_, hit, index) =>
            {
                Events.Add($"hit {hit.targetObject?.m_targetData.ID} {index}");
                // False for a living target and also for a hit that has no target.
                HitTargetsDeadWhenRaised.Add(hit.targetObject is { IsDead: true });
            };
            shot.Landed += _ =>
            {
                Events.Add("landed");
                (CameraWhenLanded, ScoreWhenLanded) =
                    (Battle.shooter.camTrack.curStatus, ShootingRange.Shooter.curScore);
            };
            shot.Finished += _ =>
            {
                Events.Add("finished");
                ScoreWhenFinished = ShootingRange.Shooter.curScore;
            };
        }
    }
}
