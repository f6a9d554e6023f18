namespace QV.Entity;

/// <summary>The kinds of <see cref="Entity" />.</summary>
public enum EntityType
{
    Entity_UI = 1,
    Entity_MediatorPlug = 2,
    Entity_Base = 3,
}
