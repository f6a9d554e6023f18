namespace QV.Entity;

/// <summary>A component with a kind and an id.</summary>
public class Entity : Component
{
    protected EntityType mEntityType;

    public EntityType getEntityType => mEntityType;
    public int UniqueID { get; set; }
}
