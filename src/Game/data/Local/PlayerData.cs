using System.Text.Json;
using QV.Data;

/// <summary>A JSON record of the player that has no fields.</summary>
public sealed class PlayerData
{
    public static PlayerData ParseFrom(string? text) => SharedPrefs.ParseOrNull<PlayerData>(text) ?? new PlayerData();

    public override string ToString() => JsonSerializer.Serialize(this);
}
