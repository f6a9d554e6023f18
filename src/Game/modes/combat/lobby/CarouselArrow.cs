/// <summary>
/// An arrow of the combat lobby's carousel: a shape beside the guns in the carousel's own space, which a ray from the
/// carousel's camera finds by its name. One that cannot move the carousel on is translucent and cannot be hit.
/// </summary>
public sealed class CarouselArrow : Component
{
    private const float Dimmed = 0.5f;

    public BoxCollider box = null!;

    public bool Interactable
    {
        get => box.Enabled;
        set
        {
            box.Enabled = value;
            foreach (MeshView look in Owner.GetAllInTree<MeshView>())
                look.Tint = Colour.White with { A = value ? 1 : Dimmed };
        }
    }
}
