using QV.Loader;
using QVCore;

/// <summary>The way from a paused battle to the lobby.</summary>
internal static class BattleExit
{
    /// <summary>Puts the weapon away now, and leaves and reports once a dialog has had its time to close.</summary>
    public static void After(float seconds, Action? report = null)
    {
        StaticObjectManager.safeReuse();
        Tweens.Delay(seconds, () =>
        {
            VantorFacade.Instance.SendNotification(ShootMediator.FreeNotification);
            Tweens.CancelAll();
            report?.Invoke();
            Core.ResLoader.LoadSceneAsync(
                SceneName.GameScene, ResCacheMode.Prefab, null, _ => Global.preScene = SceneName.SplashScene);
        });
    }
}
