using QVCore;

namespace Harrowmere.Content;

/// <summary>
/// Sits on a target's loose pieces. Whatever shows them thereby also takes the shell away, with a bang.
/// </summary>
public sealed class Smash : Component
{
    public SceneObject shell = null!;
    public SceneObject burst = null!;
    public string sound = "";

    protected override void OnEnabled()
    {
        (shell.Active, burst.Active) = (false, true);
        Owner.GetAllInTree<RigidBody>(includeInactive: true).ForEach(Debris.Drop);
        if (Core.IsFilled)
            Core.Sound.Play(sound);

        // Once is all: a target that is hidden and shown again must not burst again.
        Enabled = false;
    }
}
