/// <summary>Whether the player watches a battle or plays it.</summary>
public enum GameMode
{
    Watch = 0,
    Play = 1,
}
