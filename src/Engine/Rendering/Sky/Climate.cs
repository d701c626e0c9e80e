namespace Sarvoki.Engine;

/// <summary>The light of one place from day to night.</summary>
public sealed class Climate : ConfigAsset, ICheckable
{
    /// <summary>Spread evenly from full day to full night.</summary>
    public List<Lighting> Hours { get; init; } = [];

    public IEnumerable<string> FindFaults()
    {
        if (Hours.Count == 0)
            yield return "it needs at least one hour";
    }

    internal void Sample(float blend, Lighting result)
    {
        float place = Calc.Clamp01(blend) * (Hours.Count - 1);
        int before = (int)place;
        result.SetBetween(Hours[before], Hours[Math.Min(before + 1, Hours.Count - 1)], place - before);
    }
}
