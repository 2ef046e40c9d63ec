/*
 * Builds random integer sequences and shuffled lists, and measures the angle from one point to
 * another; nothing is kept between calls.
 */
namespace OvenBake_Scripts.Common;

/// <summary>Random orders and sequences.</summary>
public static class CalculateUtil
{
    /// <summary>Values below <paramref name="valueRange"/>, none repeated within <paramref name="minGap"/> places.</summary>
    public static List<int> GenerateGapList(int length, int minGap, int valueRange)
    {
        var dice = Chance.NewDice();
        var values = new List<int>(length);
        while (values.Count < length)
        {
            // With minGap 3 the last two values are barred, so valueRange 2 fails at the third
            // value, while a length of 2 still succeeds.
            var candidates = Enumerable.Range(0, valueRange).Except(values.TakeLast(minGap - 1)).ToList();
            if (candidates.Count == 0)
                throw new ArgumentException($"{valueRange} values cannot keep a gap of {minGap}.", nameof(minGap));
            values.Add(dice.Pick(candidates));
        }
        return values;
    }

    /// <summary>Puts a shuffled copy in the list's place.</summary>
    public static void ShuffleList<T>(ref List<T> randList)
    {
        var dice = Chance.NewDice();
        randList = [.. randList.OrderBy(_ => dice.Range(0, int.MaxValue))];
    }

    /// <summary>
    /// Drawing num distinct values from 0 to num - 1 gives a permutation. A negative num would make
    /// GetRandomArray throw, hence the empty list.
    /// </summary>
    public static void MakeRandomIntList(out List<int> randList, int num) =>
        randList = num > 0 ? [.. CommonUtil.Instance.GetRandomArray(num, 0, num)] : [];

    public static float GetAngleTwoPointDegree(Vec2 pos1, Vec2 pos2) => (pos2 - pos1).Angle;
}
