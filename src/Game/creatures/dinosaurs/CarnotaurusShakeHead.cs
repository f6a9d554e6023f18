/// <summary>Turns like the baryonyx.</summary>
public sealed class CarnotaurusShakeHead : BaryonyxShakeHead
{ }
