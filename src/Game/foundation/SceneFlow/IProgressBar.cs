namespace Assets.Scripts;

public interface IProgressBar
{
    /// <param name="val">From 0 to 1.</param>
    void SetProgress(float val);
}
