/// <summary>Turns like the protoceratops.</summary>
public sealed class StyracosaurusShakeHead : ProtoceratopsShakeHead
{ }
