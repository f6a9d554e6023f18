using System.Globalization;

/// <summary>One reward of a level's record: a weapon, or an amount of gold or diamonds.</summary>
public sealed class RewardedItem
{
    public Global.RewardedItemType type;

    /// <summary>A weapon's id; or 1 for gold and 2 for diamonds.</summary>
    public int subType;

    public int num;

    /// <summary>Records joined by "|", each "type:subType:num". Empty parts are skipped.</summary>
    public static List<RewardedItem> GetRewardedItem(string? text)
    {
        List<RewardedItem> items = [];
        foreach (string part in (text ?? "").Split('|'))
        {
            if (part.Length == 0)
                continue;
            var item = new RewardedItem();
            item.CreateReward(part);
            items.Add(item);
        }

        return items;
    }

    /// <summary>A part that is not three whole numbers leaves the record as it was.</summary>
    public void CreateReward(string? text)
    {
        string[] fields = (text ?? "").Split(':');
        if (fields.Length != 3 || !TryRead(fields[0], out int kind) || !TryRead(fields[1], out int sub)
            || !TryRead(fields[2], out int amount))
            return;
        (type, subType, num) = ((Global.RewardedItemType)kind, sub, amount);
    }

    private static bool TryRead(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
