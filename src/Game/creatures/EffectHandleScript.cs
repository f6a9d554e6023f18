using nimbrel;
using QVCore;

/// <summary>
/// The dust and splashes of an animal's contact with the ground, and their sounds, as its row of the target-effect
/// table names them.
/// </summary>
public sealed class EffectHandleScript : Component
{
    public NormalBehavior normalBehavior = null!;

    private bool s_isCollision;

    /// <summary>Raised with the region when a dead body first touches ground or water.</summary>
    public event Action<CollisionFunctionScript.OnRegion>? OnisCollisionChange;

    public TargetEffectConfigureDefine? targetEffectConfigureDefine { get; private set; }

    public CollisionFunctionScript.OnRegion onRegion { get; set; }

    public bool isCollision
    {
        get => s_isCollision;
        set
        {
            if (value == s_isCollision)
                return;
            OnisCollisionChange?.Invoke(onRegion);
            s_isCollision = value;
        }
    }

    /// <summary>Starts an effect on the target's effect root, where the effect's row places it.</summary>
    public DelayDisable? EffectPlay(int effectID)
    {
        if (effectID <= 0 || DataManager.Tables.GetEffectByID(effectID) is not { } row
            || Global.CreateMountEffect(row.assetPath, usePool: false) is not { } effect)
            return null;
        SceneObject node = effect.Owner;
        node.SetParentInPlace(normalBehavior.targetObject?.m_shape.shape.effectRoot);
        node.Position = QV.Util.Utils.ToVector3(row.localPosition);
        node.LocalAngles = QV.Util.Utils.ToVector3(row.localRotation);
        node.LocalScale = Vector3.One;
        return effect;
    }

    public void EffectPlay(int effectID, Vector3 position)
    {
        if (effectID > 0 && DataManager.Tables.GetEffectByID(effectID) is { } row)
            Global.CreateEffect(row.assetPath, position);
    }

    public void RunEffect(Vector3 position) => EffectPlay(targetEffectConfigureDefine?.RunEffectAsh ?? 0, position);

    public void FallEffectAsh(Vector3 position)
    {
        EffectPlay(targetEffectConfigureDefine?.FallEffectAsh ?? 0, position);
        Global.SoundEffPlay(targetEffectConfigureDefine?.FallEffectAshSoundPath);
    }

    public void FallEffectWater(Vector3 position)
    {
        EffectPlay(targetEffectConfigureDefine?.FallEffectWater ?? 0, position);
        Global.SoundEffPlay(targetEffectConfigureDefine?.FallEffectWaterSoundPath);
    }

    /// <summary>A splash under a running foot, on the better devices only.</summary>
    public void WaterFlowerEffect(Vector3 position)
    {
        if (Core.hardware.performance < End_Device.MiddleHighEnd || targetEffectConfigureDefine is not { } row
            || normalBehavior.animatorController is not { moveSpeed: > 0.8f })
            return;
        EffectPlay(row.RunEffectWater, position);
        Global.SoundEffPlay([row.WaterFlowerEffectSoundPath, row.WaterFlowerEffectSoundPath01]);
    }

    /// <summary>Where running dust would start; it comes in puffs from <see cref="RunEffect" /> instead.</summary>
    public void RunEffectAsh()
    {
    }

    public void CloseRunEffectAsh()
    {
    }

    protected override void OnStart() =>
        targetEffectConfigureDefine = normalBehavior.targetObject is { } target
            ? DataManager.Tables.GetTargetEffectConfigureByID(target.m_targetData.ID)
            : null;
}
