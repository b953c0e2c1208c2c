namespace SixthSlice.Game.Core.Save.Record;

/// <summary>
/// Adds to what the player has, whatever brings it: a served cake, a coin in flight, a reward, a mail, a downloaded table,
/// a reply of the backend. Every wallet, score, experience, ticket and counter of the save grows through here. A gain of
/// nothing or less changes nothing, and a sum stops at the largest amount that the wallet holds instead of wrapping round
/// into a debt.
/// </summary>
public static class Gains
{
    /// <summary>The largest amount of anything that the wallet holds.</summary>
    public const int Most = int.MaxValue;

    /// <summary>What the player has after a gain.</summary>
    public static int Add(int have, int gain) => gain <= 0 ? have : (int)Math.Min((long)have + gain, Most);

    /// <summary>The sum of several gains.</summary>
    public static int Sum(IEnumerable<int> gains) => gains.Aggregate(0, Add);
}
