namespace Harrowmere.Content;

/// <summary>Where a weapon is held, in metres from the eye, and how it is turned, in degrees.</summary>
internal readonly record struct Stance(Vector3 Position, Vector3 Angles)
{
    public Stance(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), new Vector3(pitch, yaw, roll))
    {
    }

    public static Stance operator +(Stance stance, Stance shift) =>
        new(stance.Position + shift.Position, stance.Angles + shift.Angles);

    public static Stance operator *(Stance shift, float share) => new(shift.Position * share, shift.Angles * share);

    public static Stance Mix(Stance from, Stance to, float share) => from * (1 - share) + to * share;
}
