/// <summary>An explosive barrel.</summary>
public sealed class BoomController : BurstingTarget
{
    private const float BlastSeconds = 2;

    public SceneObject? effectPrefab;
    public SceneObject? effectAttach;

    public void PlayEffect()
    {
        if (effectPrefab?.Instantiate(effectAttach ?? Owner) is not { } effect)
            return;
        // Moves the attachment point to where the shell's first child sits, so the effect, which
        // hangs below it, moves too.
        if (partsOuterRoot?.Children is [var shell, ..])
            effectAttach?.LocalPosition = shell.LocalPosition;
        // The pose is reset first, because resetting it later would undo the position set next.
        effect.ResetPose();
        effect.LocalPosition = partsOuterRoot?.LocalPosition ?? default;
        effect.Destroy(Debris.PlayAll(effect));
    }

    protected override float death(ShootResult sr, ShootData data)
    {
        // The barrel's own shorter time is returned, not the one that the burst gives.
        BurstByShot();
        PlayEffect();
        targetObj.blastTipCtrl?.OnExplode();
        return BlastSeconds;
    }
}
