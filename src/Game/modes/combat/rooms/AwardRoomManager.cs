/// <summary>Marks the award room of a combat battle in its scene.</summary>
public sealed class AwardRoomManager : Component
{
}
