/// <summary>Makes its object's mesh brighten in the first part of every second and dim in the rest.</summary>
public sealed class TransformLightProbPower : Component
{
    public float blinkTime = 0.5f;
    public float from = 0.4f;
    public float to = 0.7f;

    private float mLastUpdateTime;
    private float t;

    protected override void OnFrame()
    {
        mLastUpdateTime += Clock.Delta;
        t = Maths.Clamp01(t + (mLastUpdateTime % 1 < blinkTime ? Clock.Delta : -Clock.Delta));
        float brightness = Maths.Mix(from, to, t);
        Get<MeshView>()?.Tint = new Colour(brightness, brightness, brightness);
    }
}
