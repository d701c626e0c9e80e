namespace Sarvoki.Engine;

/// <summary>The member holds the key of a term, or nothing.</summary>
public sealed class TermAttribute : ContentRuleAttribute
{
    public override string? FindFault(string value) =>
        value.Length == 0 || Localisation.Has(value) ? null : $"there is no term {value}";
}
