namespace nimbrel.UI;

/// <summary>The life bar over an animal. It shows from the first hit until the death.</summary>
public sealed class HpManager : Component
{
    private const float LowShare = 0.4f;
    private const float TrailAlpha = 150f / 255;

    public MeshItem hpTop = null!;
    public MeshItem hpMiddle = null!;
    public MeshItem hpbottom = null!;
    public Colour fullBloodColor;
    public Colour residualBloodColor;

    /// <summary>The most of the view's width that the bar takes, however near its creature comes.</summary>
    private const float MostOfView = 0.18f;

    private Vector3 lookPoint;

    /// <summary>The bar's scale at its own size, which it is drawn at unless that would span the view.</summary>
    private Vector3 fullScale = Vector3.One;
    private int originalLife;
    private bool isDie;

    public void Init(int life, SceneObject mount, Vector3 lookPoint)
    {
        (originalLife, this.lookPoint, Owner.Active) = (life, lookPoint, false);
        hpTop.Init();
        hpMiddle.Init();
        hpbottom.Init();
        Paint(1);
        Owner.SetParent(mount);
        // A creature's row scales its whole body, the mount too: the bar keeps the size it was made at, or a near
        // stag's bar grew wider than the stag.
        Owner.LocalScale = fullScale = Vector3.One / mount.WorldScale;
    }

    public void OnAttacked(int life)
    {
        Owner.Active = life > 0 && !isDie;
        if (!Owner.Active)
            return;
        hpTop.Ratio = (float)life / originalLife;
        hpMiddle.SlideTo(hpTop.Ratio);
        Paint(hpTop.Ratio);
    }

    public void OnDie() => (isDie, Owner.Active) = (true, false);

    /// <summary>Moves to another mount at the same size.</summary>
    public void SwitchAttackHp(SceneObject parent)
    {
        Vector3 size = Owner.WorldScale / Owner.LocalScale * fullScale;
        Owner.SetParent(parent);
        (Owner.LocalPosition, Owner.LocalScale) = (Vector3.Zero, fullScale = size / parent.WorldScale);
    }

    protected override void OnLateFrame()
    {
        // Its face is its back.
        Owner.LookAt(2 * Owner.Position - lookPoint);

        // A charging creature comes close, and a bar of its size would span the view over what stands behind.
        Owner.LocalScale = fullScale;
        if (Camera.Main is not { } camera)
            return;
        Vector3 half = Owner.Right * hpbottom.vertexX * Owner.WorldScale.X;
        float share = MathF.Abs(
            camera.WorldToViewport(Owner.Position + half).X - camera.WorldToViewport(Owner.Position - half).X);
        if (share > MostOfView)
            Owner.LocalScale = fullScale * (MostOfView / share);
    }

    private void Paint(float ratio)
    {
        hpTop.rd.Tint = ratio > LowShare ? fullBloodColor : residualBloodColor;
        hpMiddle.rd.Tint = hpTop.rd.Tint with { A = TrailAlpha };
    }
}
