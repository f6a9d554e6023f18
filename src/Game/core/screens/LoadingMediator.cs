/*
 * Turns the notifications it lists into calls on the loading view, which must already be on the
 * given object when the mediator is built.
 */
using QVCore;

/// <summary>Passes the field loader's notifications to the loading screen.</summary>
public sealed class LoadingMediator(string name, SceneObject viewObject) : Mediator(name, viewObject)
{
    private const string Mute = "mute";

    private readonly LoadingView view = viewObject.Require<LoadingView>();

    public override string[] ListNotificationInterests() =>
        [EventsEnum.Loading, EventsEnum.LoadingProgress, EventsEnum.LoadingMute];

    public override void HandleNotification(Notification notification)
    {
        switch (notification)
        {
            case { Name: EventsEnum.Loading }:
                view.showLoadingView(notification.Body is Mute, notification.Type);
                break;
            // A body that is not a float matches no case, so that notification is dropped.
            case { Name: EventsEnum.LoadingProgress, Body: float progress }:
                view.reportProgress(progress);
                break;
            case { Name: EventsEnum.LoadingMute }:
                // The word is read from the type here, but from the body for Loading.
                view.setMute(notification.Type == Mute);
                break;
        }
    }
}
