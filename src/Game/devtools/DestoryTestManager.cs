namespace QV.Test;

/// <summary>
/// The check of calls on a destroyed object: its plugin is destroyed 3 seconds after the check is first shown, and 2
/// seconds later the plugin is asked to put its object back at the origin. A destroyed object counts as absent, so the
/// call has no effect, which the log says.
/// </summary>
public sealed class DestoryTestManager : Component
{
    public const float DestroyAfter = 3;
    public const float CallDelay = 5;

    public PluginDestoryObject pObj = null!;

    public void Call()
    {
        if (!pObj.Exists())
        {
            Log.Info($"{pObj.Owner.Name} is destroyed: it stays where it was.");
            return;
        }

        pObj.restoreTrans();
    }

    protected override void OnStart()
    {
        CallAfter(DestroyAfter, () => pObj.Owner.Destroy());
        CallAfter(CallDelay, Call);
    }
}
