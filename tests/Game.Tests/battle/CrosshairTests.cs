using Harrowmere.Dev;
using nimbrel;
using QV.Util;
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>
/// A player aims by the picture alone: a far target put under the crosshair as it is drawn is hit.
/// </summary>
public sealed class CrosshairTests
{
    private const int ScopedRifle = 11;
    private static readonly Vector2 Centre = new(Screen.Width / 2f, Screen.Height * 0.36f);

    /// <summary>The outlines within which a finger hides the crosshair, closed, for the hand held, and moved by a redraw.</summary>
    [Fact]
    public void TheFingerOutlinesAreDrawnInRedWhereADevelopersViewShowsThem() => Sandbox.Run(_ =>
    {
        var polygon = new AimPolygon(FingerDetect.CrosshairRadius, Hand.LeftHand);
        foreach (Vector3 offset in (Vector3[])[new(1, 2, 30), new(-1, 0, 20)])
        {
            polygon.drawPolygon(offset);
            List<LineView> lines = [.. Scenes.Active.Roots.SelectMany(root => root.GetAllInTree<LineView>())
                .OrderBy(line => line.Points.Count)];
            Assert.Equal(2, lines.Count);
            Polygon2D[] outlines = [polygon.mPolygonIn, polygon.mPolygonOut];
            foreach ((LineView line, Polygon2D outline) in lines.Zip(outlines))
            {
                Vector3[] corners = [.. outline.verticles.Select(corner => new Vector3(corner, 0) + offset)];
                Assert.Equal((Layers.Gizmos, Colour.Hex(0xFF0000)), (line.Owner.Layer, line.Colour));
                Assert.Equal([.. corners, corners[0]], line.Points);
            }
        }
    });

    [Theory]
    [InlineData(2.6f, 1f, UIManager.defaultRifltId)]
    [InlineData(-2.6f, 7f, UIManager.defaultRifltId)]
    [InlineData(12f, 4f, UIManager.defaultRifltId)]
    [InlineData(-12f, 1f, UIManager.defaultRifltId)]
    [InlineData(4f, 6f, ScopedRifle)]
    [InlineData(-9f, 1f, ScopedRifle)]
    [InlineData(6f, 5f, UIManager.defaultShotGunId)]
    [InlineData(-7f, 1f, UIManager.defaultShotGunId)]
    public void AFarTargetUnderTheDrawnCrosshairIsHit(float x, float y, int weapon) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Level.fittedWeapon = (int)DataManager.Tables.GetWeaponByid(weapon)!.weaponType;
        Player.instance.SetWeaponOwn(weapon);
        Player.instance.SetWeaponInUse(weapon);
        Place(Board, x, 100, y: y);
        range.Start();
        Shooter shooter = Battle.shooter;

        game.World.Input.Press(Centre);
        game.RunFrames(2);
        float apart = float.NaN;
        for (int frame = 0; frame < 900; frame++)
        {
            Vector2 error = OnScreenFromCrosshair(shooter, Marksman.MarkOn(Target(Board)));
            apart = error.Length();
            if (apart < 1 && shooter is { Status: Shooter.Shoot_Status.Aiming, aimStatus: Shooter.Aiming_Status.Aim_End })
                break;
            game.World.Input.Move(Centre + Vector2.Clamp(error * 0.5f, new(-200), new(200)));
            game.RunFrames();
        }

        game.World.Input.Move(Centre);
        game.RunFrames();
        game.World.Input.Release(Centre);
        game.RunFrames(3);
        game.RunUntil(() => !shooter.bulletFlying);

        Assert.InRange(apart, 0, 1);
        Assert.Equal([Target(Board)], ShootingRange.Shooter.curShoot!.listResults.Select(hit => hit.targetObject));
    });

    /// <summary>
    /// How far a point is drawn from the crosshair, in screen units: through the scope, whose reticle is the middle of
    /// its picture, while the scope is up; else through the eye, which draws the crosshair in the field.
    /// </summary>
    private static Vector2 OnScreenFromCrosshair(Shooter shooter, Vector3 point)
    {
        if (shooter.scopeCam.Owner.Active)
            return (shooter.scopeCam.WorldToViewport(point).XY - new Vector2(0.5f)) * Screen.Width;
        Camera eye = shooter.eyeCamera;
        return eye.WorldToScreen(point).XY - eye.WorldToScreen(shooter.m_transScopePos!.Position).XY;
    }
}
