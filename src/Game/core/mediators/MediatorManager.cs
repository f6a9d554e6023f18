namespace QV.Entity;

/// <summary>The mediators of the living plugs, by name.</summary>
public sealed class MediatorManager : BasicObjcetManager<string, Mediator>;
