/// <summary>
/// A pair of light effects on both sides of a panel, copied from a hidden template: the second mirrored and lit a
/// second later.
/// </summary>
public struct SettleEffects
{
    private const float SecondAfter = 1;

    public SceneObject? go_fx_left;
    public SceneObject? go_fx_right;

    public void Play(SceneObject template, Component host)
    {
        Destroy();
        SceneObject left = go_fx_left = template.Instantiate(template.Parent);
        SceneObject right = go_fx_right = template.Instantiate(template.Parent);
        (left.Active, right.Active) = (true, false);
        Vector3 at = template.LocalPosition;
        Vector3 turn = template.LocalAngles;
        right.LocalPosition = new Vector3(-at.X, at.Y, at.Z);
        right.LocalAngles = new Vector3(turn.X, -turn.Y, turn.Z);
        left.GetInTree<ParticleEmitter>()?.Play();
        Tweens.Delay(SecondAfter, () =>
        {
            if (!right.Exists())
                return;
            right.Active = true;
            right.GetInTree<ParticleEmitter>()?.Play();
        }).BoundTo(host);
    }

    public readonly void Destroy()
    {
        if (go_fx_left.Exists())
            go_fx_left.Destroy();
        if (go_fx_right.Exists())
            go_fx_right.Destroy();
    }
}
