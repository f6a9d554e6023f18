using Harrowmere.Dev;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>A level started with no opening to watch, and the name that the aim shows over what it rests on.</summary>
internal static class AimedBattle
{
    /// <summary>What the aim takes to name what it rests on, with a frame's room.</summary>
    private const float NamingSeconds = 1.1f;

    /// <summary>The level, from its first moment, with the weapon ready to raise.</summary>
    public static ShootView Start(HeadlessGame game, int level)
    {
        game.RunToLogin();
        StaticObjectManager.ShapeOfField(level)!.CameraAnimationID = 0;
        BattleStart.Try(level);
        game.RunUntil(() => Marksman.IsReady);
        return Scenes.FindFirst<ShootView>()!;
    }

    /// <summary>The name over the crosshair once it has rested on the point.</summary>
    public static string NameAt(HeadlessGame game, Marksman marksman, Vector3 point)
    {
        marksman.AimAt(() => point);
        game.RunSeconds(NamingSeconds);
        return BattleDataSource.Instance.lookObjectName;
    }

    /// <summary>Lowers the weapon over the cancel button, with no shot.</summary>
    public static void Lower(HeadlessGame game, ShootView view)
    {
        game.World.Input.Move(view.goCancel.UiRect.ScreenCentre);
        game.RunFrames(2);
        game.World.Input.Release(view.goCancel.UiRect.ScreenCentre);
        game.RunFrames(2);
    }
}
