/// <summary>
/// A target's effects, made ahead of their use. Hit effects are keyed by score: "0,3&amp;dust,sparks".
/// </summary>
public sealed class TargetFx : TargetEffectObject<SceneObject>
{
    private readonly Dictionary<TargetEffStatus, SceneObject[]> m_FxGameObj = [];
    /// <summary>
    /// Points at instances that m_FxGameObj holds; several scores may share one.
    /// </summary>
    private readonly Dictionary<int, SceneObject?> mHitFx = [];

    public SceneObject? parent { get; set; }

    public override void load(TargetEffStatus status, string SpecOne)
    {
        // Hit text needs exactly one '&' and something after it; otherwise nothing is loaded.
        if (status != TargetEffStatus.Hit)
            generallyLoad(status, SpecOne);
        else if (SpecOne.Split('&') is [var keys, not "" and var names])
            onlyLoadHit(keys.Split(','), names.Split(','));
    }

    public SceneObject[]? getFxList(TargetEffStatus status) => m_FxGameObj.GetValueOrDefault(status);

    /// <summary>
    /// With "0,3&amp;dust,sparks", score 3 gives sparks, and score 5, having no entry, gives the
    /// dust of score 0.
    /// </summary>
    public SceneObject? getFxList(TargetEffStatus status, int scoreIdx) =>
        status == TargetEffStatus.Hit ? mHitFx.GetValueOrDefault(scoreIdx) ?? mHitFx.GetValueOrDefault(0) : null;

    public override void clearAll()
    {
        base.clearAll();
        foreach (SceneObject instance in m_FxGameObj.Values.SelectMany(instances => instances))
            instance.Destroy();
        m_FxGameObj.Clear();
        mHitFx.Clear();
    }

    private void generallyLoad(TargetEffStatus status, string names)
    {
        // The copies made from these templates go under whatever parent holds at this moment, so
        // set it before load.
        base.load(status, names);
        m_FxGameObj[status] = Array.ConvertAll(getTargetEffect(status) ?? [], template =>
        {
            SceneObject instance = template.Instantiate();
            instance.Active = false;
            VantorUtils.AddChild(instance, parent);
            return instance;
        });
    }

    private void onlyLoadHit(string[] keys, string[] names)
    {
        // Distinct names make one instance each, so scores that name the same effect share it.
        generallyLoad(TargetEffStatus.Hit, string.Join(',', names.Distinct()));
        foreach ((string key, string name) in keys.Zip(names))
        {
            // A key that is not a number counts as 0, the fallback score. The match is by prefix,
            // so the first instance whose name begins with this one is taken.
            mHitFx[int.TryParse(key, out int score) ? score : 0] =
                Array.Find(
                    m_FxGameObj[TargetEffStatus.Hit],
                    instance => instance.Name.StartsWith(name, StringComparison.Ordinal));
        }
    }
}
