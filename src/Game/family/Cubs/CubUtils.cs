namespace Vantoro;

public static class CubUtils
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(CubUtils));

    public static float GetCubScaleByProgress(float progress)
    {
        if (progress > 1f)
            Log.InfoF("Progress is greater than 1 {0}", progress);
        return Calc.Lerp(CubConstants.startScale, CubConstants.endScale, progress);
    }
}
