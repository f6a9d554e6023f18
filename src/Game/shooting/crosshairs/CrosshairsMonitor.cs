/// <summary>
/// The machine gun's crosshair: a centre and four arms that jump apart at each shot. Its colour tells the state.
/// </summary>
public sealed class CrosshairsMonitor : Component
{
    public Colour m_DefaultColor = Colour.White;
    public Colour m_TouchColor = new(0, 1, 0);
    public Colour m_AimTargetColor = new(1, 0, 0);
    public Image? m_CenterCrosshairsImage;
    public Image? m_LeftCrosshairsImage;
    public Image? m_TopCrosshairsImage;
    public Image? m_RightCrosshairsImage;
    public Image? m_BottomCrosshairsImage;
    /// <summary>
    /// The distance at which SpriteInit lays the arms. It is the whole distance from the centre;
    /// QuadrantOffset is not added to it.
    /// </summary>
    public float m_InitQuadrantSpread = 30;

    private float m_CurrentCrosshairsSpread;
    private float m_TargetCrosshairsSpread;
    /// <summary>
    /// Set by the first spread and not cleared again, so from then on OnFrame lays the arms and
    /// applies the colour every frame.
    /// </summary>
    private bool mCrosshairSpread;
    private bool IsExpand = true;

    public enum CrossHairStateType
    {
        Hide = 0,
        Show = 1,
    }

    /// <summary>How far the arms jump out.</summary>
    public float MaxQuadrantSpread { get; set; } = 40;

    /// <summary>How far from the centre they are when closed.</summary>
    public float QuadrantOffset { get; set; } = 20;

    /// <summary>About how many seconds they take to get where they are going.</summary>
    public float QuadrantSpreadDamping { get; set; }

    public Colour CrosshairsColor { get; set; }

    public CrossHairStateType CrossHairState
    {
        get => Owner.Active ? CrossHairStateType.Show : CrossHairStateType.Hide;
        set => Owner.Active = value == CrossHairStateType.Show;
    }

    public static void SizeSprite(Sprite? sprite, UiRect rect) => rect.Size = sprite?.Size ?? rect.Size;

    public static void PositionSprite(UiRect rect, float x, float y) =>
        rect.Owner.LocalPosition = new Vector3(x, y, rect.Owner.LocalPosition.Z);

    public void PlayAnimWithMachinegun(Bow_Anim toStatus)
    {
        // The colour is chosen before the arms are laid, so that SpriteInit already paints with
        // it. States not named here keep the last colour.
        CrosshairsColor = toStatus switch
        {
            Bow_Anim.idle or Bow_Anim.pull => m_TouchColor,
            Bow_Anim.shoot or Bow_Anim.fastShoot => m_AimTargetColor,
            Bow_Anim.end or Bow_Anim.stand => m_DefaultColor,
            _ => CrosshairsColor,
        };
        if (toStatus is Bow_Anim.shoot or Bow_Anim.fastShoot)
            Fire();
        else if (toStatus == Bow_Anim.stand)
            SpriteInit();
    }

    public void SpriteInit()
    {
        IsExpand = true;
        Lay(m_InitQuadrantSpread);
    }

    public void Fire()
    {
        // With the default sizes the arms jump to 20 + 40 = 60 from the centre and then close to
        // 20. Each call starts the jump again, even in the middle of a spread.
        IsExpand = false;
        BeginCrossHairSpread(start: true, expand: true);
    }

    public void Narrowed()
    {
        // Only the first call after an expansion has an effect; repeated ones don't restart the
        // jump as Fire would.
        if (IsExpand)
            Fire();
    }

    public void Expanding()
    {
        // The reverse of Fire: by default the arms start at 20 and open to 60. The flag is checked
        // first, so that calling this every frame doesn't throw them back to the start.
        if (!IsExpand)
            BeginCrossHairSpread(start: true, expand: false);
        IsExpand = true;
    }

    /// <summary>A start from expanded arms closes them, and one from closed arms opens them.</summary>
    public void BeginCrossHairSpread(bool start, bool expand)
    {
        mCrosshairSpread = true;
        // Here expand tells where the arms start, not where they go: true starts at
        // MaxQuadrantSpread and heads for 0, false the reverse. Without start they close from
        // wherever they are.
        m_TargetCrosshairsSpread = start && !expand ? MaxQuadrantSpread : 0;
        if (start)
            m_CurrentCrosshairsSpread = MaxQuadrantSpread - m_TargetCrosshairsSpread;
    }

    protected override void OnFrame()
    {
        if (!mCrosshairSpread)
            return;
        // The exponential makes the pace independent of the frame rate: after
        // QuadrantSpreadDamping seconds about 63% of the way is done. With a damping of 0.1, a
        // frame of 1/60 s covers about 15% of the rest. Zero, the default, goes there at once and
        // avoids the division.
        float share = QuadrantSpreadDamping > 0 ? 1 - MathF.Exp(-Clock.Delta / QuadrantSpreadDamping) : 1;
        m_CurrentCrosshairsSpread = Maths.Mix(m_CurrentCrosshairsSpread, m_TargetCrosshairsSpread, share);
        Lay(QuadrantOffset + m_CurrentCrosshairsSpread);
    }

    private void Lay(float reach)
    {
        m_CenterCrosshairsImage?.Colour = CrosshairsColor;
        LayArm(m_LeftCrosshairsImage, -reach, 0);
        LayArm(m_TopCrosshairsImage, 0, reach);
        LayArm(m_RightCrosshairsImage, reach, 0);
        LayArm(m_BottomCrosshairsImage, 0, -reach);
    }

    private void LayArm(Image? arm, float x, float y)
    {
        // A missing or disabled arm keeps its old place and colour.
        if (arm is not { Enabled: true })
            return;
        arm.Colour = CrosshairsColor;
        PositionSprite(arm.UiRect, x, y);
    }
}
