/// <summary>Turns like the gallimimus.</summary>
public sealed class TrooShakeHead : GallimimusShakeHead
{ }
