using Korvel;

/// <summary>Restarts a clip on every listening player that has it, so that they move in step.</summary>
public sealed class AnimationManager : SingleDataClass<AnimationManager>
{
    private readonly List<ClipPlayer> s_listenList = [];

    public void AddListen(ClipPlayer animation) => s_listenList.Add(animation);

    public void RemoveListen(ClipPlayer animation) => s_listenList.Remove(animation);

    public ClipPlayer[] GetAllListen() => [.. s_listenList];

    public void SenAnimationPlayMessage(string clipName)
    {
        foreach (ClipPlayer player in GetAllListen().Where(
            player => player.Exists() && player.FindClip(clipName) is not null))
            player.Replay(clipName);
    }
}

/// <summary>Has its object's clip player listen to the <see cref="AnimationManager" /> while it is active.</summary>
public sealed class Animation_Listen : Component
{
    protected override void OnEnabled()
    {
        if (Get<ClipPlayer>() is { } player)
            AnimationManager.Instance.AddListen(player);
    }

    protected override void OnDisabled()
    {
        if (Get<ClipPlayer>() is { } player)
            AnimationManager.Instance.RemoveListen(player);
    }
}
