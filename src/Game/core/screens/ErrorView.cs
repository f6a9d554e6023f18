/// <summary>The panel that says that the game's data could not be installed or read. It stays on screen.</summary>
public sealed class ErrorView : Component
{
    public Button? btn_close;

    /// <summary>There is no game behind the panel to go back to.</summary>
    public void shutdown()
    {
    }

    protected override void OnStart() => btn_close?.Clicked += shutdown;
}
