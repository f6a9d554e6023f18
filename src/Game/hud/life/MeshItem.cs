namespace nimbrel.UI;

/// <summary>One layer of a life bar: a quad whose left edge stays while it shrinks.</summary>
public sealed class MeshItem : Component
{
    /// <summary>Its mesh is 2 wide and 2 high, about its centre.</summary>
    public MeshView rd = null!;

    // Half the full bar's width and height.
    public float vertexX = 1;
    public float vertexY = 0.1f;

    /// <summary>Twice the seconds that a slide takes.</summary>
    public float timeTakenDuringLerp = 1;

    private Tween? slide;

    public float Ratio
    {
        get;
        set
        {
            field = value;
            Owner.LocalScale = new Vector3(vertexX * value, vertexY, 1);
            Owner.LocalPosition = Owner.LocalPosition with { X = vertexX * (value - 1) };
        }
    }

    public void Init() => Ratio = 1;

    public void SlideTo(float ratio)
    {
        slide?.Cancel();
        slide = Tweens.To(this, () => Ratio, value => Ratio = value, ratio, timeTakenDuringLerp / 2).Eased(Ease.Linear);
    }
}
