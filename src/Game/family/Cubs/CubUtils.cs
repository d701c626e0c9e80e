/*
 * Turns growth into size, and spawns a cub's object with that size and the id of its record.
 */
using System.Globalization;

namespace Vantoro;

public static class CubUtils
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(CubUtils));

    public static float GetCubScaleByProgress(float progress)
    {
        if (progress > 1f)
            Log.InfoF("Progress is greater than 1 {0}", progress);
        // Halfway through growth, 0.5 gives a scale of 0.75.
        return Calc.Lerp(CubConstants.startScale, CubConstants.endScale, progress);
    }

    /// <summary>Makes the object of a cub, at the size that it has grown to.</summary>
    public static SceneObject? SpawnCub(CubData data, Vector3 position, Quaternion rotation, Action<SceneObject> setUp)
    {
        SceneObject? cub = AppModel
            .ResourceManager.Load<Template>(CubesCreator.CubPath, cache: true)
            ?.Spawn(position, rotation, setUp: setUp);
        // Size and id are set after Spawn has returned, so setUp cannot count on them. Without a
        // template the result is null.
        cub?.LocalScale = new Vector3(GetCubScaleByProgress(data.progress));
        cub?.Get<CubIdHolder>().Id = data.id.ToString(CultureInfo.InvariantCulture);
        return cub;
    }
}
