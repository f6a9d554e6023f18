using QVCore;

/// <summary>
/// The combat mode's title panel, over its lobby panel, which stays hidden until the player logs in: then the lobby
/// shows and the title goes, and its effect with it.
/// </summary>
public sealed class GameMainPanel : Component
{
    public const string Path = "UnPack/Dungeon/GameMainPanel";

    public Button btnLogin = null!;

    /// <summary>The effect that plays behind the title, made with the panel.</summary>
    public SceneObject? FX;

    public SceneObject? goFx;

    /// <summary>The combat lobby that the login shows.</summary>
    public PracticeMainPanel? praMainPanel;

    /// <summary>Puts the title over a combat lobby that has just opened, and hides the lobby until the login.</summary>
    public static GameMainPanel? ShowOver(SceneObject lobby)
    {
        if (LobbyScreens.Open(Path, lobby.Parent)?.Get<GameMainPanel>() is not { } title)
            return null;
        title.praMainPanel = lobby.Get<PracticeMainPanel>();
        lobby.Active = false;
        return title;
    }

    public void OnLogin()
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        praMainPanel?.Owner.Active = true;
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        Get<Canvas>()?.Camera = Camera.Main;
        goFx = FX?.Instantiate();
    }

    protected override void OnStart() => btnLogin.Clicked += OnLogin;

    protected override void OnTeardown()
    {
        if (goFx.Exists())
            goFx.Destroy();
    }
}
