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
}
