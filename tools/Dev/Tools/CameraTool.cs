using Harrowmere.App;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// The level camera editor in the window: it starts the level's battle from the splash screen, and puts the editor on
/// the battle's root, which carries the eye.
/// </summary>
public sealed class CameraTool : Component
{
    public int level;
    private bool isStarted;

    public static void Start(GameHost host, int level)
    {
        host.Start();
        var tool = new SceneObject("CameraTool");
        tool.Add(new CameraTool { level = level });
        tool.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (!isStarted && Scenes.FindFirst<SplashView>() is { btn: { IsLive: true, Interactable: true } })
        {
            isStarted = true;
            if (!BattleStart.Try(level))
                Log.Error($"The level {level} does not start.");
            return;
        }

        if (Scenes.FindFirst<BaseShootView>() is not { shooter.VisionOk: true } || ShootMediator.isMatch
            || Scenes.FindFirst<Shoot>() is not { } root)
            return;

        root.Owner.Add(new CameraMoveController { mLevelID = level });
        Owner.Destroy();
    }
}
