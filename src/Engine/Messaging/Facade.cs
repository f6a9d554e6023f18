namespace Harrowmere.Engine;

/// <summary>
/// Hands each notification to the command registered for its name and then to the mediators that are interested in it,
/// in the order of their registration, all inside the call that sends it.
/// </summary>
public class Facade
{
    private readonly Dictionary<string, Func<SimpleCommand>> commands = [];

    // Replaced, never changed, so that a handler may add and remove mediators.
    private Mediator[] mediators = [];

    /// <summary>Every notification of that name will be run by a new command from the factory.</summary>
    public void RegisterCommand(string name, Func<SimpleCommand> factory) => commands[name] = factory;

    /// <summary>A mediator takes the place of an earlier one with its name.</summary>
    public void RegisterMediator(Mediator mediator)
    {
        RemoveMediator(mediator.MediatorName);
        mediators = [.. mediators, mediator];
        mediator.OnRegister();
    }

    public Mediator? FindMediator(string name) => Array.Find(mediators, mediator => mediator.MediatorName == name);

    public void RemoveMediator(string name)
    {
        if (FindMediator(name) is not { } removed)
            return;
        mediators = Array.FindAll(mediators, mediator => mediator != removed);
        removed.OnRemove();
    }

    public void SendNotification(string name, object? body = null, string? type = null)
    {
        var notification = new Notification(name, body, type);
        Mediator[] audience = mediators;
        commands.GetValueOrDefault(name)?.Invoke().Execute(notification);
        foreach (Mediator mediator in audience)
        {
            if (mediators.Contains(mediator) && mediator.ListNotificationInterests().Contains(name))
                mediator.HandleNotification(notification);
        }
    }
}
