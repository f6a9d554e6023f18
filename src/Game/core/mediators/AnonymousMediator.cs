/// <summary>The mediator of an object that has a plug but no behaviour.</summary>
public sealed class AnonymousMediator(string name, SceneObject viewObject) : Mediator(name, viewObject);
