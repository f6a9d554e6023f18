/*
 * Makes or reuses a floating piece, puts it under this object through Adopt, gives it a world
 * point and starts its clip. Prize words come from the object pool and combo tips from
 * comboItemList, to which each tip returns itself after rising. Energy tokens and target logos go
 * through Launch, which passes them to the crown's meter when their clip is done.
 */
using nimbrel;

/// <summary>Sends up the words over a hit: prizes, combos, and the tokens that fly to the crown's meter.</summary>
public sealed class FightFloatingWordContrl : Component
{
    public SceneObject combo = null!;
    public SceneObject energon = null!;
    public SceneObject targetLogo = null!;
    public ShootView view = null!;

    /// <summary>The combo tips that are free.</summary>
    public List<ComboItem> comboItemList { get; } = [];

    /// <summary>Where a target's logo starts: the hit, moved along with the aim so that it stays in sight.</summary>
    public static Vector3 LogoPoint(Vector3 hit, Vector3 aimAngles, float distance)
    {
        // Hits nearer than 30 count as 30, so reach is at least 1; a hit at 60 gives 2.
        float reach = Math.Max(distance, 30) / 30;
        // Angles above 22 are taken as wrapped round from below zero. At X = 350 the pitch is -10,
        // which lifts the logo by 10 / 22 * 13, about 5.9, times reach.
        float pitch = aimAngles.X > 22 ? aimAngles.X - 360 : aimAngles.X;
        float yaw = Maths.Turn(0, aimAngles.Y);
        return hit + reach * new Vector3(yaw / 15 * 9, pitch <= 0 ? -pitch / 22 * 13 : pitch / 15 * -5, 0);
    }

    public void FloatingWords(Currency currency, TargetObject target)
    {
        TextItem word = Adopt<TextItem>(ObjectPool.GetInstance().GetObj(currency.type, "TextItem"));
        word.SetItemInfo(currency);
        word.hitPos = (target.m_transArrowRoot ?? target.m_objShape).Position;
        word.PalyFloatAni(currency.type);
    }

    public void FloatingWordsWithCombo(Vector3 hitPos)
    {
        ComboItem tip = Adopt<ComboItem>(comboItemList.FirstOrDefault()?.Owner ?? combo.Instantiate());
        // Takes a reused tip off the free list so that the next hit cannot pick it while it
        // floats; for a new tip this does nothing.
        comboItemList.Remove(tip);
        tip.floatContrl = this;
        tip.PalyFloatAni(hitPos);
    }

    public void FloatingEnergon(ShootView view, Vector3 hitPos)
    {
        PlayerInfo player = view.mMediator.CurPlayer;
        // No token flies without a meter, when the meter already holds as much energy as the
        // combo, or when the combo is past the level's crownPower. With a combo of 3 and a
        // crownPower of 5, an energyCount of 2 lets one go and 3 does not.
        if (view.scoreView?.crownAccessInfo is not { } meter || meter.energyCount >= player.combo
            || player.combo > view.mMediator.level.crownPower)
            return;
        Launch(energon, hitPos + Vector3.Up, word => meter.PlayFlyAnimation(view, player, word));
    }

    public void FloatingTargetLogo(ShootView view, Vector3 hitPos)
    {
        if (view.scoreView?.crownAccessInfo is not { } meter)
            return;
        SceneObject shooter = view.shooter.Owner;
        Vector3 point = LogoPoint(hitPos, shooter.LocalAngles, Vector3.Distance(shooter.Position, hitPos));
        Launch(targetLogo, point, logo => meter.PlayFlyTargetLogoAni(view, view.mMediator.CurPlayer, logo));
    }

    private void Launch(SceneObject template, Vector3 point, Action<SceneObject> handOver)
    {
        EnergonItem token = Adopt<EnergonItem>(template.Instantiate());
        token.hitPos = point;
        token.Hover(EnergonItem.Clip).Then(() => handOver(token.Owner));
    }

    private T Adopt<T>(SceneObject piece) where T : ScreenWord
    {
        piece.SetParent(Owner);
        T word = piece.Require<T>();
        // A canvas without a camera of its own falls back to the main one.
        word.mCamera = view.canvas.Camera ?? Camera.Main;
        return word;
    }
}
