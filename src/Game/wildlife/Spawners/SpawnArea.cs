namespace Vantoro;

/// <summary>What the spawners share: a rectangle round their object, in which the ground is sought from the sky.</summary>
public static class SpawnArea
{
    private const float SkyHeight = 300f;

    public static Vector3 PointAbove(Vector3 center, float width, float height) =>
        new(center.X - width / 2f + Dice.Range(0f, width), SkyHeight, center.Z - height / 2f + Dice.Range(0f, height));

    public static Quaternion AnyHeading() => Rotations.Around(Vectors.Up, Dice.Range(0f, 360f));
}
