/*
 * Sends AskToQuit when its button is clicked, which QuitMediator answers by opening the quit
 * dialog.
 */
using QVCore;

/// <summary>The battle's pause button.</summary>
public sealed class PauseManager : Component
{
    public void QuitGame() => VantorFacade.Instance.SendNotification(EventsEnum.AskToQuit);

    protected override void OnCreate() => Require<Button>().Clicked += QuitGame;
}
