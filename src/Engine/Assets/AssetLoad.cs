namespace Harrowmere.Engine;

/// <summary>A resource on its way. It is never done in the frame that asked for it.</summary>
public sealed class AssetLoad<T> : IPending where T : class
{
    private readonly Resource? resource;
    private readonly int askedInFrame = Clock.Frame;
    private readonly Task building = Task.CompletedTask;

    internal AssetLoad(Resource? resource)
    {
        this.resource = resource;
        if (resource is { IsBackground: true, IsBuilt: false })
            building = resource.BuildLater();
    }

    public bool IsDone =>
        Clock.Frame > askedInFrame && (building.IsCompleted || !World.Current.Options.RunsDuringLoads);

    public float Progress => IsDone ? 1 : 0;

    /// <summary>The resource, or none if there is no such thing. Read too early, it waits for the recipe.</summary>
    public T? Result => resource?.Content as T;
}
