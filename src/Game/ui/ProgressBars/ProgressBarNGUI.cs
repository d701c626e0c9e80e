/*
 * A Bar that can be driven through IProgressBar, passing the value straight on.
 */
namespace GameNGUI.Scripts;

public sealed class ProgressBarNGUI : Bar, IProgressBar
{
    public void SetProgress(float val) => Value = val;
}
