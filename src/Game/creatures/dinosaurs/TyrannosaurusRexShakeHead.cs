/// <summary>Bends like the spinosaurus.</summary>
public sealed class TyrannosaurusRexShakeHead : SpinosaurusShakeHead
{ }
