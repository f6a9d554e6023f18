using nimbrel;
using QVCore;

/// <summary>Brings the lobby into its scene, and announces it.</summary>
public sealed class GameLoaded : Component
{
    public const string LobbyPath = "UnPack/GameRootNew";

    /// <summary>The lobby under the switch <see cref="ContrastTest.No_Stab" />.</summary>
    public const string SecondLobbyPath = "UnPack/GameRootNew2";

    protected override void OnCreate()
    {
        Core.ResLoader.Instantiate(ContrastTest.IsNoStab ? SecondLobbyPath : LobbyPath);
        VantorFacade.Instance.SendNotification(EventsEnum.LobbyReady);
    }
}
