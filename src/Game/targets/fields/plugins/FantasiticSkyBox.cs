/// <summary>Turns the clouds below its object round the field.</summary>
public sealed class FantasiticSkyBox : Component
{
    /// <summary>In degrees a second.</summary>
    public float AngleSpeed { get; set; } = 0.1f;

    protected override void OnFrame() => Owner.Turn(Vector3.Up * AngleSpeed * Clock.Delta);
}
