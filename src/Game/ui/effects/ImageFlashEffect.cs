/// <summary>Sweeps a band of light across its object's picture now and then.</summary>
public sealed class ImageFlashEffect : Component
{
    /// <summary>The band's width at a scale of 1, in widths of the picture.</summary>
    private const float BandWidth = 0.3f;

    /// <summary>The band of light: a picture below this object, in a mask that keeps it on the picture.</summary>
    public Image? Material;

    public Sprite? OverrideTexture;
    public float Scale = 1;
    public float Angle = 45;
    public float Duration = 1;
    public float Interval = 3;

    /// <summary>Shifts the sweep, in widths of the picture.</summary>
    public float OffSet;

    public Colour Color = Colour.White;
    public float Power = 1;

    public void UpdateParam()
    {
        if (Material is null)
        {
            Log.Warning("Metarial is miss");
            return;
        }

        if (Get<Drawable>() is not Image picture)
        {
            Log.Error("FlashEffec need component type of Image、RawImage");
            return;
        }

        if (Duration > Interval)
        {
            Log.Warning("ImageFlashEffect.UpdateParam:Duration need less Interval");
            Interval = Duration + 0.5f;
        }

        picture.Sprite = OverrideTexture ?? picture.Sprite;
        Material.Colour = Color with { A = Color.A * Power };
        Material.UiRect.Size = Owner.UiRect.Size * new Vector2(BandWidth * Scale, 3);
        Material.Owner.LocalAngles = new Vector3(0, 0, Angle - 90);
    }

    protected override void OnCreate() => UpdateParam();

    protected override void OnFrame()
    {
        float progress = Maths.Clamp01(Clock.Now % Interval / Duration);
        Material?.Enabled = progress < 1;
        Material?.UiRect.AnchoredPosition = new Vector2((progress * 2 - 1 + OffSet) * Owner.UiRect.Width, 0);
    }
}
