namespace OvenBake_Scripts.Common;

/// <summary>A number that runs to its new value, as a step of a step sequence.</summary>
public static class Counting
{
    /// <param name="show">Called at once, and then whenever the rounded number changes.</param>
    public static IWait From(int start, int end, float seconds, Action<int> show)
    {
        return Wait.For(Count());

        Steps Count()
        {
            int? shown = null;
            for (var pct = 0f; pct <= 1;)
            {
                pct = seconds > 0 ? pct + Clock.Delta / seconds : float.MaxValue;
                var number = (int)Math.Round(double.Lerp(start, end, MathF.Min(pct, 1)));
                if (number != shown)
                    show((shown = number).Value);
                yield return Wait.NextFrame;
            }
        }
    }
}
