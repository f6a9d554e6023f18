/// <summary>One reward of the reward box or the slot machine. All zero is the empty entry.</summary>
/// <remarks>
/// A gold entry's id is 1000 plus the slot that made it, so that two gold entries never share an id.
/// </remarks>
public record struct RewardItemData(int Count, int Id, RewardItemType Type)
{
    public const int GoldIdBase = 1000;

    public void Init(RewardItemType type, int count, int id) => (Type, Count, Id) = (type, count, id);

    /// <summary>Whether it names something real to grant.</summary>
    public readonly bool IsValid => Count >= 1 && Id >= 1;
}
