using System.Globalization;

namespace Assets.Scripts.Storage.Bindings;

/// <summary>Shows a stored number in the label on its own object.</summary>
public sealed class IntBinding : BaseBinding<int>
{
    protected override void UpdateInternal(int value) =>
        Owner.Get<Label>().Text = value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Shows a stored text in the label on its own object.</summary>
public sealed class StringBinding : BaseBinding<string>
{
    protected override void UpdateInternal(string value) => Owner.Get<Label>().Text = value;
}
