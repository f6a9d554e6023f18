using nimbrel;
using static Korvel.GlobalConstans;

/// <summary>One pooled icon of the bullet column.</summary>
public sealed class BulletItemClass(SceneObject root)
{
    private static readonly PartPath Icon = PartPath.Of(uiPathDic[UITag.BulletItem], "BulletItemIcon");
    private static readonly PartPath Case = PartPath.Of(uiPathDic[UITag.BulletItem], "Bullet");

    private readonly Image s_bulletImage = Icon.Require(root).Require<Image>();
    private readonly Image s_bulletKeImage = Case.Require(root).Require<Image>();
    private readonly ClipPlayer s_animation = root.Require<ClipPlayer>();
    private Routine? s_workCoro;

    public SceneObject root { get; } = root;

    /// <param name="bullet">Shown at rest.</param>
    /// <param name="bulletKe">The spent case, which flies off.</param>
    public void SetSprite(Sprite? bullet, Sprite? bulletKe) =>
        (s_bulletImage.Sprite, s_bulletKeImage.Sprite) = (bullet, bulletKe);

    /// <summary>Throws the case out, and then goes back to the pool.</summary>
    public void PlayAnimation()
    {
        Game.CancelCall(s_workCoro);
        s_workCoro = Game.DelayedCall(Reset, BattleDataSource.Instance.AnimationPlay(s_animation));
    }

    public void Exit()
    {
        Game.CancelCall(s_workCoro);
        Reset();
    }

    public void Reset()
    {
        if (!root.Exists())
            return;
        s_animation.Stop();
        (s_bulletImage.Owner.Active, s_bulletKeImage.Owner.Active) = (true, false);
        Korvel.ObjectPool.Instance?.Push(root);
    }
}
