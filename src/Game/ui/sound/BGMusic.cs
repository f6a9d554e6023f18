using nimbrel;
using QV.Data;
using QV.FSM;
using QV.Loader;
using QV.Sound;
using QVCore;

/// <summary>
/// Chooses what the music channel plays: the lobby's music in the menus, and an ambience on most fields.
/// </summary>
public sealed class BGMusic : Component, IGameState
{
    public const string LobbyMusic = "BGM_LOBBY";

    /// <summary>Where the catalog keeps the map from a field's scene to its ambience, as the fields declare.</summary>
    public const string AmbiencesPath = "Fields/Ambiences";

    /// <summary>Entering a field that is not listed leaves the channel as it is.</summary>
    public static IReadOnlyDictionary<string, string> Ambience =>
        Assets.Require<IReadOnlyDictionary<string, string>>(AmbiencesPath);

    /// <summary>
    /// Starts making the ambience of a level's field while the field loads, so that it is heard as soon as the field is
    /// seen rather than some time after.
    /// </summary>
    public static void PrepareAmbience(FieldShapeDataDefine field)
    {
        if (Ambience.TryGetValue(field.ResourceName, out string? ambience))
        {
            LetGoOfAmbiencesBut(ambience);
            _ = SoundLoader.Instance.Load(ambience, ResCacheMode.No_Cache)?.Prepare();
        }
    }

    /// <summary>
    /// Forgets the made ambiences of the other fields, which are large; a field that comes back makes its own again.
    /// </summary>
    private static void LetGoOfAmbiencesBut(string kept)
    {
        foreach (string other in Ambience.Values.Distinct().Where(name => name != kept))
            World.Current.Catalog.Find(SoundLoader.PathOf(other))?.Forget();
    }

    public void OnLogin(StateParam<GameState> param)
    {
    }

    public void OnLevelChanged(StateParam<GameState> param)
    {
        if (param is not { NowGameState: GameState.LevelChanged, obj: LevelChanged { targetLevel: string scene } })
            return;
        if (scene is SceneName.GameScene or SceneName.RecScene)
            EnterMenus(scene);
        else if (Ambience.TryGetValue(scene, out string? ambience))
            Loop(ambience);
    }

    public void OnMuteChanged(StateParam<GameState> param)
    {
        if (param is not { NowGameState: GameState.MuteChanged, obj: short flags })
            return;
        if (MuteTypeCls.check(MuteTypeCls.FromStored(flags), MuteType.BG))
            Core.Sound.Stop(SoundManager.MusicChannel);
        else if (Core.GameFSM.CurScene is SceneName.GameScene or SceneName.SplashScene)
            Loop(LobbyMusic);
        else if (Core.GameFSM.CurScene == SceneName.Bake_Military2)
            Loop(Ambience[SceneName.Bake_Military2]);
    }

    /// <summary>After a battle with a result, the result screens choose the music.</summary>
    private static void EnterMenus(string scene)
    {
        PlayerProxy proxy = Core.Proxy;
        StaticObjectManager.safeFree(proxy);
        if (proxy.forBGPhase == ShootPhase.None || scene == SceneName.RecScene)
            Loop(LobbyMusic);
        proxy.forBGPhase = ShootPhase.None;
    }

    private static void Loop(string clip) => Core.Sound.PlayBGM(clip, loop: true);
}
