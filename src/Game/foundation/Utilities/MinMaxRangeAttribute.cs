using System.Globalization;

namespace Vantoro;

/// <summary>The limits within which content may set a number, or both ends of a range.</summary>
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : ContentRuleAttribute
{
    public readonly float minLimit = minLimit;
    public readonly float maxLimit = maxLimit;

    public override string? FindFault(string value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out float number)
        && number >= minLimit
        && number <= maxLimit
            ? null
            : FormattableString.Invariant($"{value} is not between {minLimit} and {maxLimit}");
}
