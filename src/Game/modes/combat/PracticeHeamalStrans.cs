using nimbrel.UI;

/// <summary>
/// The life slider over a monster of the combat mode, on the same template as an animal's life bar. It follows the
/// monster's life from the first hit until its death, and faces the camera.
/// </summary>
public sealed class PracticeHeamalStrans : Component
{
    /// <summary>The animal's bar, which a monster does not show.</summary>
    public SceneObject mObj = null!;

    public Slider slider = null!;

    private TargetObject? targetObj;
    private int originalLife;

    public void Init(TargetObject targetObj)
    {
        (this.targetObj, originalLife, slider.Value) = (targetObj, Math.Max(1, targetObj.Life), 1);
        Get<HpManager>()?.Enabled = false;
        Owner.SetParent(targetObj.m_objShape.Get<EnemyController>()?.hpBarPos ?? targetObj.m_objShape);
        (Owner.LocalPosition, Owner.Active, slider.Owner.Active) = (Vector3.Zero, true, false);
    }

    protected override void OnLateFrame()
    {
        if (targetObj is null)
            return;
        bool isShown = !targetObj.IsDead && targetObj.Life > 0 && targetObj.Life < originalLife;
        slider.Owner.Active = isShown;
        if (isShown)
            slider.Value = (float)targetObj.Life / originalLife;
        if (Camera.Main is { } eye)
            Owner.Rotation = eye.Owner.Rotation;
    }
}
