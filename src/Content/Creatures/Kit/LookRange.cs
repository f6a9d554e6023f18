namespace Harrowmere.Content;

/// <summary>
/// How a dinosaur looks round while it rests: the range of its random angles in degrees, how fast it eases towards
/// them, and the heading share to which its tail is drawn. With more bones in the neck and back, each turns less.
/// </summary>
public sealed record LookRange(float Yaw, float Pitch, float Ease = 0.12f, float Turn = 0.3f);
