/// <summary>Bends like the dilophosaurus.</summary>
public sealed class VelociraptorShakeHead : DilophosaurusShakeHead
{ }
