using nimbrel.UI;

/// <summary>
/// The life slider over a monster of the combat mode, on the same template as an animal's life bar. It comes at the
/// first hit and follows the monster's life until its death, a trail behind it catching up after each hit, and faces
/// the camera.
/// </summary>
public sealed class PracticeHeamalStrans : Component
{
    /// <summary>How long the trail takes to catch up with the life after a hit.</summary>
    public const float TrailSeconds = 0.5f;

    /// <summary>How far off the bar is shown at its full size; nearer, it shrinks, down to a share of it.</summary>
    private const float FullSizeFrom = 16, LeastScale = 0.12f;

    /// <summary>The animal's bar, which a monster does not show.</summary>
    public SceneObject mObj = null!;

    /// <summary>The monster's share of its life.</summary>
    public Slider slider = null!;

    /// <summary>The trail behind it, which shows what the last hit took.</summary>
    public Slider? enemyHpBg;

    private Tween? trail;

    /// <summary>Its own size, as its template has it.</summary>
    private Vector3 fullSize = Vector3.One;

    public TargetObject? targetObj { get; private set; }

    /// <summary>Its life when the slider was bound.</summary>
    public int monsterLife { get; private set; }

    public bool isInit { get; private set; }
    public bool isAttacked { get; private set; }

    public Slider enemyHp => slider;

    public void Init(TargetObject targetObj)
    {
        (this.targetObj, monsterLife, isInit, isAttacked) = (targetObj, Math.Max(1, targetObj.Life), true, false);
        slider.Value = 1;
        enemyHpBg?.Value = 1;
        Get<HpManager>()?.Enabled = false;
        fullSize = Owner.LocalScale;
        Owner.SetParent(targetObj.m_objShape.Get<EnemyController>()?.hpBarPos ?? targetObj.m_objShape);
        (Owner.LocalPosition, Owner.Active, slider.Owner.Active) = (Vector3.Zero, true, false);
    }

    /// <summary>A hit: the slider shows at the first, takes the life left, and the trail follows it down.</summary>
    public void OnMonsterAttacked(int life)
    {
        if (!isAttacked)
            (isAttacked, slider.Owner.Active) = (true, true);
        if (life <= 0)
            return;
        slider.Value = (float)life / monsterLife;
        if (enemyHpBg is not { } background)
            return;
        trail?.Cancel();
        trail = Tweens.Value(background.Value, slider.Value, TrailSeconds, value => background.Value = value)
            .BoundTo(this);
    }

    public void OnMonsterDie()
    {
        trail?.Cancel();
        slider.Value = 0;
        enemyHpBg?.Value = 0;
        slider.Owner.Active = false;
        targetObj = null;
    }

    /// <summary>The slider hears the monster's hits and death from its life, which every kind of hit lowers.</summary>
    protected override void OnLateFrame()
    {
        if (targetObj is not { } target)
            return;
        if (target.IsDead || target.Life <= 0)
            OnMonsterDie();
        else if (target.Life < monsterLife && (float)target.Life / monsterLife != slider.Value)
            OnMonsterAttacked(target.Life);
        if (Camera.Main is not { } eye)
            return;
        Owner.Rotation = eye.Owner.Rotation;
        // Made to be read over a monster down the hall, it would fill the view over one at the stand: nearer than that,
        // it shrinks with the distance, and so keeps about the size on the screen that it has there.
        float distance = Vector3.Distance(eye.Owner.Position, Owner.Position);
        Owner.LocalScale = fullSize * Math.Clamp(distance / FullSizeFrom, LeastScale, 1);
    }
}
