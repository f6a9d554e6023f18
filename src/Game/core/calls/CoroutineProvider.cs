/// <summary>The host of the loaders' routines. It lives as long as the persistent root.</summary>
public sealed class CoroutineProvider : KestroSingleton<CoroutineProvider>
{
    protected override void OnAwake() => Global.Adopt(Owner);
}
