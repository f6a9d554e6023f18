using Harrowmere.Dev;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>The name over the crosshair against the shot that its release fires.</summary>
public sealed class AimLabelTests
{
    private const int OpenDay = 10;

    /// <summary>
    /// Across and round each target of the yard's open day, walkers among them: wherever the aim's ray names a target,
    /// a shot along that line meets it, so that a release under a name scores.
    /// </summary>
    [Fact]
    public void TheAimNamesATargetOnlyWhereAShotMeetsIt() => Sandbox.Run(game =>
    {
        ShootView view = AimedBattle.Start(game, OpenDay);
        game.RunSeconds(3);
        Shooter shooter = view.shooter;
        Vector3 eye = shooter.eyeCamera.Owner.Position;
        float crosshair = Vector3.Distance(eye, shooter.m_transScopePos!.Position);
        List<string> parted = [];
        foreach (TargetObject target in view.targetMgr.GetRoundTargets(0).Where(target => target.isRealTarget))
        {
            Vector3[] drawn = DrawnBody.Triangles(target.m_objShape);
            Vector3 middle = drawn.Aggregate(Vector3.Add) / drawn.Length;
            Vector3 across = Vector3.Normalize(Vector3.Cross(Vector3.Up, middle - eye));
            float width = drawn.Max(point => Math.Abs(Vector3.Dot(point - middle, across)));
            float height = drawn.Max(point => Math.Abs(point.Y - middle.Y));
            int seen = 0;
            // A grid half as wide again as what is drawn of it, so that it takes in the air round its edges.
            for (float u = -1.5f; u <= 1.5f; u += 0.1f)
                for (float v = -1.5f; v <= 1.5f; v += 0.1f)
                {
                    Vector3 point = middle + across * (u * width) + Vector3.UnitY * (v * height);
                    var line = new Ray(eye, Vector3.Normalize(point - eye));
                    if (Physics.CastRay(line, 10000, Sight.Looked) is not { } looked
                        || view.targetMgr.foundTarget(0, looked.Collider) != target)
                        continue;
                    seen++;
                    Hit? shot = Physics.CastRay(new Ray(line.At(crosshair), line.Direction), 1000, Shooter.Solid);
                    if ((shot is { } hit ? view.targetMgr.foundTarget(0, hit.Collider) : null) != target)
                        parted.Add($"{target.m_targetData.Describe} at ({u:0.0}, {v:0.0})");
                }

            Assert.True(seen > 0, $"The aim never names the {target.m_targetData.Describe}.");
        }

        Assert.True(parted.Count == 0, $"{parted.Count} lines are named and missed: {string.Join("; ", parted.Take(12))}");
    });

    /// <summary>
    /// The weapon is held still where the glacier's board swings on its ropes: each time the board swings under the
    /// crosshair, its name is over it, though it never stays there for long.
    /// </summary>
    [Fact]
    public void ASwingingTargetIsNamedWhileItIsUnderTheCrosshair() => Sandbox.Run(game =>
    {
        const int Glacier = 5;
        var marksman = new Marksman(game);
        ShootView view = AimedBattle.Start(game, Glacier);
        TargetObject board = view.targetMgr.GetRoundTargets(0).Single(target =>
            target.m_objShape.GetAllInTree<ClipPlayer>().Any(motion => motion.DefaultClip?.Name == "swing"));
        Vector3 hanging = board.m_objShape.GetInTree<Collider>()!.Owner.Position;
        marksman.AimAt(() => hanging);
        Shooter shooter = view.shooter;
        const int Frames = 4 * 60;
        (bool[] under, bool[] named) = (new bool[Frames], new bool[Frames]);
        for (int frame = 0; frame < Frames; frame++)
        {
            Vector3 crosshair = shooter.m_transScopePos!.Position;
            var line = new Ray(crosshair, crosshair - shooter.eyeCamera.Owner.Position);
            under[frame] = Physics.CastRay(line, 10000, Sight.Looked) is { } seen
                && view.targetMgr.foundTarget(0, seen.Collider) == board;
            game.RunFrames();
            // The rail's board has the same name, and is worth less.
            BattleDataSource label = BattleDataSource.Instance;
            named[frame] = label.lookObjectName == board.m_targetData.Describe
                && label.lookObjectScore == $"Score {board.m_targetData.Value}";
        }

        // It comes and goes, and the name may follow it a frame late.
        bool IsNear(int frame) => under[Math.Max(0, frame - 1)..Math.Min(Frames, frame + 2)].Contains(true);
        int[] offAndNamed = [.. Enumerable.Range(0, Frames).Where(frame => named[frame] && !IsNear(frame))];
        Assert.True(offAndNamed.Length == 0, $"The board is named with the crosshair off it: {string.Join(", ", offAndNamed)}");
        (int on, int off) = (under.Count(isUnder => isUnder), under.Count(isUnder => !isUnder));
        Assert.True(on > 20 && off > 20, $"on {on}, off {off}");
        int shown = Enumerable.Range(0, Frames).Count(frame => under[frame] && named[frame]);
        Assert.True(shown >= on * 0.8f, $"Named in {shown} of the {on} frames that it was under the crosshair.");
    });
}
