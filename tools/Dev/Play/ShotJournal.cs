using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>
/// Writes down how a campaign battle is played, whoever plays it: a person in the window or the bot headless. It
/// only watches. One line a happening, its fields split by tabs: the frame, the battle's seconds, a word, then what
/// goes with the word (<see cref="JournalLine" />). For every shot it notes how far the aim lay from the nearest
/// target that counts and how fast that target crossed the view, which is what a hand's model is checked by.
/// </summary>
public sealed class ShotJournal : Component
{
    /// <summary>Frames over which a target's crossing speed is measured.</summary>
    private const int SpeedFrames = 6;

    private readonly Dictionary<TargetObject, Queue<Vector2>> bearings = [];
    private TextWriter? output;
    private ShootView? battle;
    private Shooter? shooter;
    private float? readySince;
    private float? pressedAt;
    private Vector2 lastPointer;
    private float travel;
    private float widest;
    private bool wasReady;
    private bool isOver;
    private bool isAnnounced;

    /// <summary>Starts a journal into <paramref name="output" /> that lives across the scenes of the running world.</summary>
    public static ShotJournal Keep(TextWriter output)
    {
        var owner = new SceneObject("ShotJournal");
        ShotJournal journal = owner.Add<ShotJournal>();
        journal.output = output;
        owner.KeepAcrossScenes();
        output.WriteLine("# frame\tseconds\tword\twhat goes with it");
        return journal;
    }

    protected override void OnFrame()
    {
        if (output is null)
            return;
        ShootView? now = Scenes.FindFirst<ShootView>();
        if (now != battle)
            Begin(now);
        if (battle is null)
            return;

        FollowTargets();
        FollowPointer();
        bool isReady = Marksman.IsReady;
        if (isReady && !wasReady)
            readySince = Clock.RealNow;
        if (isReady && !isAnnounced)
        {
            // The weapon is known once it can be raised.
            isAnnounced = true;
            Write("battle", $"{Core.Proxy.setup?.LevelId ?? 0}", shooter!.Handling.FiresWhileHeld ? "drag" : "joystick",
                $"weapon {Core.Proxy.setup?.Weapon ?? 0}");
        }

        wasReady = isReady;
        if (!isOver && ShootMediator.isMatch)
            End();
    }

    /// <summary>
    /// A match that is over is written down once its result shows: the failure card, or a settlement with its medal.
    /// </summary>
    private void End()
    {
        bool isLost = Scenes.FindFirst<FailPanel>() is { Owner.IsLive: true };
        if (!isLost && Scenes.FindFirst<CountdownSettlement>() is null && Scenes.FindFirst<MedalSettlement>() is null)
            return;
        isOver = true;
        Write("end", isLost ? "lost" : "won", isLost ? $"{ShootPhase.Fail}" : $"{Core.Proxy.shootParam.phase}");
    }

    private void Begin(ShootView? now)
    {
        if (battle is not null && isAnnounced && !isOver)
            Write("left");
        if (shooter is not null)
            shooter.ShotReleased -= Released;
        (battle, shooter, readySince, pressedAt, wasReady, isOver, isAnnounced) =
            (now, now?.shooter, null, null, false, false, false);
        bearings.Clear();
        if (shooter is not null)
            shooter.ShotReleased += Released;
    }

    private void FollowPointer()
    {
        if (Input.Touch is not { } touch)
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (pressedAt, lastPointer, travel, widest) = (Clock.RealNow, touch.Position, 0, 0);
                string waited = readySince is { } ready && Marksman.IsReady ? Seconds(Clock.RealNow - ready) : "-";
                Write("press", Point(touch.Position), waited);
                break;
            case TouchPhase.Moved or TouchPhase.Held when pressedAt is not null:
                travel += Vector2.Distance(touch.Position, lastPointer);
                widest = MathF.Max(widest, Vector2.Distance(touch.Position, touch.Origin));
                lastPointer = touch.Position;
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled when pressedAt is { } pressed:
                Write(touch.Phase == TouchPhase.Ended ? "release" : "cancel", Point(touch.Position),
                    Seconds(Clock.RealNow - pressed), $"{travel:0}", $"{widest:0}");
                pressedAt = null;
                break;
        }
    }

    /// <summary>Keeps the last few bearings of every target that counts, to tell how fast each crosses the view.</summary>
    private void FollowTargets()
    {
        if (shooter?.eyeCamera is not { } eye)
            return;
        int round = battle!.mMediator.CurPlayer.curRound;
        foreach (TargetObject target in battle.targetMgr.foundRealTarget(round))
        {
            if (!target.m_objShape.IsLive)
                continue;
            if (!bearings.TryGetValue(target, out Queue<Vector2>? seen))
                bearings[target] = seen = new Queue<Vector2>();
            seen.Enqueue(Marksman.Bearing(Marksman.MarkOn(target) - eye.Owner.Position));
            if (seen.Count > SpeedFrames + 1)
                seen.Dequeue();
        }
    }

    private void Released(Shot shot)
    {
        if (shooter?.m_transScopePos is not { } scope)
            return;
        Vector3 start = scope.Position;
        Vector3 line = start - shooter.eyeCamera.Owner.Position;
        int round = battle!.mMediator.CurPlayer.curRound;
        TargetObject? nearest = null;
        float least = float.MaxValue;
        foreach (TargetObject target in battle.targetMgr.foundRealTarget(round))
        {
            if (!target.m_objShape.IsLive)
                continue;
            float degrees = HumanEye.DegreesBetween(line, Marksman.MarkOn(target) - start);
            if (degrees < least)
                (nearest, least) = (target, degrees);
        }

        string off = nearest is null ? "-" : $"{least:0.00}";
        string speed = nearest is not null && bearings.TryGetValue(nearest, out Queue<Vector2>? seen) && seen.Count > 1
            ? $"{Vector2.Distance(seen.Last(), seen.Peek()) * Clock.FramesPerSecond / (seen.Count - 1):0.0}"
            : "-";
        string distance = nearest is null ? "-" : $"{Vector3.Distance(Marksman.MarkOn(nearest), start):0}";
        int hits = 0;
        shot.HitApplied += (_, hit, _) => hits += hit.targetObject?.isRealTarget == true ? 1 : 0;
        shot.Finished += _ => Write("shot", off, speed, distance, $"{hits}");
    }

    private void Write(string word, params string[] fields) =>
        output!.WriteLine($"{Clock.Frame}\t{Seconds(Clock.RealNow)}\t{word}\t{string.Join('\t', fields)}".TrimEnd('\t'));

    private static string Seconds(float seconds) => $"{seconds:0.000}";

    private static string Point(Vector2 point) => $"{point.X:0},{point.Y:0}";
}
