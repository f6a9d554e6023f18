namespace Harrowmere.Content;

/// <summary>Puts a field's light, sky and haze in force when its scenery comes to life.</summary>
public sealed class FieldLight : Component
{
    public Lighting Lighting { get; set; } = new();

    protected override void OnEnabled() => Lighting.Current = Lighting;
}
