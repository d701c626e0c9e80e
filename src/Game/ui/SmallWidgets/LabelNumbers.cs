/*
 * Writes numbers into labels in the invariant culture, whatever the device's language.
 */
using System.Globalization;

namespace GameNGUI.Scripts;

public static class LabelNumbers
{
    public static void ShowNumber<T>(this Label label, T number)
        where T : IFormattable => label.Text = number.ToString(null, CultureInfo.InvariantCulture);
}
