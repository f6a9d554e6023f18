namespace Harrowmere.Content;

/// <summary>Makes a target of a later round spring up when it is shown, and fold away once it is broken.</summary>
public sealed class PopUp : Component
{
    private const float Seconds = 0.4f;
    private const float FoldDelay = 0.5f;
    private const float Seed = 0.01f;

    /// <summary>Its pieces, if it is a target that breaks.</summary>
    public Smash? smash;

    protected override void OnStart() => StartRoutine(Live());

    private IEnumerator<Wait> Live()
    {
        foreach (SceneObject part in Owner.Children)
        {
            Vector3 size = part.LocalScale;
            part.LocalScale = size * Seed;
            part.ScaleTo(size, Seconds).Eased(Ease.OutBack);
        }

        if (smash is null)
            yield break;
        yield return Wait.Until(() => !smash.Enabled);
        yield return Wait.Seconds(FoldDelay);
        foreach (MeshView view in Owner.GetAllInTree<MeshView>())
            view.Owner.ScaleTo(Seed, Seconds).Eased(Ease.InBack);
    }
}
