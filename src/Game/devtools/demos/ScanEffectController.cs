/// <summary>
/// A scan that sweeps out from the camera on its object: while it runs its distance grows by <see cref="velocity" />
/// a second, and after <see cref="scanDuring" /> seconds it stops and starts again from the eye. Holding A starts it,
/// and so does <see cref="BeginScan" />.
/// </summary>
public sealed class ScanEffectController : Component
{
    /// <summary>The vector of the material whose x is how far the scan has gone.</summary>
    public const string ScanDistance = "_ScanDistance";

    public static bool mIsScanning;

    public Material? scanMat;
    public float velocity = 5;
    public float scanDuring = 2;
    public float scanTimeDelta;
    public float mDis;

    private ImageEffect? effect;

    public static void BeginScan() => mIsScanning = true;

    protected override void OnStart()
    {
        if (Get<Camera>() is { } camera)
            camera.KeepsDepth = true;
        effect = Get<ImageEffect>() ?? Owner.Add<ImageEffect>();
        mIsScanning = false;
    }

    protected override void OnFrame()
    {
        if (mIsScanning)
        {
            mDis += Clock.Delta * velocity;
            scanTimeDelta += Clock.Delta;
            if (scanTimeDelta > scanDuring)
            {
                mIsScanning = false;
                (mDis, scanTimeDelta) = (0, 0);
            }
        }

        if (Input.IsHeld(Key.A))
            BeginScan();
    }

    /// <summary>Once the frame is done, the picture is drawn through the material with the distance as it is now.</summary>
    protected override void OnLateFrame()
    {
        if (effect is null || scanMat is null)
            return;
        scanMat = scanMat.WithVector(ScanDistance, new Vector4(mDis, 0, 0, 0));
        effect.Material = scanMat;
    }
}
