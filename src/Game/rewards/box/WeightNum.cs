/// <summary>Picks one of several values by weight.</summary>
public sealed class WeightNum
{
    public List<float> Data { get; private set; } = [];
    public List<float> Weights { get; private set; } = [];
    public int Lenght { get; private set; }
    public float Total { get; private set; }

    /// <summary>The weights are counted whole.</summary>
    public static int GetTotal(List<float> list) => list.Sum(weight => (int)weight);

    public void InitData(List<float> datas, List<float> weights)
    {
        (Data, Weights, Lenght) = (datas, weights, weights.Count);
        Total = GetTotal(weights);
    }

    /// <summary>The first value whose running weight reaches a roll from 1 to the total.</summary>
    public float GetData()
    {
        float roll = Rng.Range(1, Total);
        float sum = 0;
        for (int index = 0; index < Lenght; index++)
        {
            sum += Weights[index];
            if (roll <= sum)
                return Data[index];
        }

        return Data.FirstOrDefault();
    }
}
