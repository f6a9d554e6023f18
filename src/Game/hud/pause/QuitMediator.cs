using QVCore;

/// <summary>Opens the quit dialog when it is asked for.</summary>
public sealed class QuitMediator(string name, SceneObject viewObject) : Mediator(name, viewObject)
{
    private readonly QuitView view = viewObject.Require<QuitView>();

    public override string[] ListNotificationInterests() => [EventsEnum.AskToQuit];

    public override void HandleNotification(Notification notification) => view.showQuit_View();
}
