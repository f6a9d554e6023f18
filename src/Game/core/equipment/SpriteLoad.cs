namespace Korvel;

/// <summary>Carries a sprite on a template.</summary>
public sealed class SpriteLoad : BaseLoad<Sprite>;
