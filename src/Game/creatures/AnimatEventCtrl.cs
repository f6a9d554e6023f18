/// <summary>The events of an animal's clips: an attack that speeds up while it strikes, and its blow.</summary>
public sealed class AnimatEventCtrl : Component
{
    public NormalBehavior m_normalBehavior = null!;

    private Animator? anim;

    public void AnimalAttackBegin(float animSpeed) => anim?.Speed = animSpeed;

    public void AnimalAttackEnd() => anim?.Speed = 1;

    public void HitEvent() => m_normalBehavior.HitEvent();

    protected override void OnCreate() => anim = Get<Animator>();
}
