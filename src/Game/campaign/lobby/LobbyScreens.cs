using QVCore;

/// <summary>How the lobby's screens open one another and leave the level map.</summary>
public static class LobbyScreens
{
    /// <summary>Opens a screen by its template. A path with no template is logged as an error.</summary>
    public static SceneObject? Open(string path, SceneObject? parent)
    {
        if (Core.ResLoader.Load(path, null, QV.Loader.ResCacheMode.Template) is SceneObject template)
            return template.Instantiate(parent);
        Log.Error($"The screen \"{path}\" has no template.");
        return null;
    }

    /// <summary>
    /// Leaves the map for a screen, unless its path has no template: then that is logged and the map stays.
    /// </summary>
    public static bool CanOpen(string path)
    {
        if (Core.ResLoader.Load(path, null, QV.Loader.ResCacheMode.Template) is SceneObject)
            return true;
        Log.Error($"The screen \"{path}\" has no template.");
        return false;
    }

    /// <summary>
    /// Every way off the level map: the scheduled level entry is cancelled, no level is selected, and what was won
    /// is banked.
    /// </summary>
    public static void LeaveMap(Action replaceContent)
    {
        UIManager.CancelCurrCoroutine();
        Global.currLevel = 0;
        replaceContent();
        UIManager.HandleTempCurrency();
    }

    /// <summary>
    /// Back to the level map, from a screen that took the map's place. The tab bar that opened the screen opens its
    /// COMBAT tab; a screen that left the map without one builds a new tab bar on the lobby's root first.
    /// </summary>
    public static void ShowLevelMap(SceneObject? tabBar = null)
    {
        UIBookMarkPanel? tabs = tabBar.Exists() ? tabBar.Get<UIBookMarkPanel>() : null;
        if (tabs is null)
        {
            if (Scenes.FindFirst<Lobby.Game>() is not { } lobby)
                return;
            tabs = Core.ResLoader.Instantiate(Lobby.Game.TabBarPath, lobby.Owner).Require<UIBookMarkPanel>();
            tabs.OnInit();
        }

        tabs.OnClickBtnTargetPractice();
    }

    /// <summary>Stores a flag of something that happens once; true the first time.</summary>
    public static bool MarkFirstTime(string key)
    {
        if (SettingsStore.Current.Has(key))
            return false;
        SettingsStore.Current.Set(key, 1);
        return true;
    }
}
