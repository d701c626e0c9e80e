/*
 * Repeats ready-made grass tiles on a fixed world grid round the eye. Each Submit writes reach and
 * thickness into its own copy of the cover's material, then picks a mesh for each tile in reach by
 * its distance.
 */
namespace Sarvoki.Engine;

/// <summary>Lays tiles of grass round the camera, thinner the further off they are.</summary>
internal sealed class GrassField(GrassCover cover, HeightField ground)
{
    private const float FullReach = 54f;
    private const string ReachName = "reach";
    private const string ThicknessName = "thickness";

    private static readonly Vector3 TileExtents = new(
        GrassCover.TileSize / 2f + 0.7f,
        2f,
        GrassCover.TileSize / 2f + 0.7f
    );

    private readonly Material _material = cover.Material.Copy();

    public void Submit(DrawList list)
    {
        float reach = _material.Numbers[ReachName] = FullReach * list.Quality.ReachScale;
        float thickness = _material.Numbers[ThicknessName] = MathF.Cbrt(list.Quality.Density);
        // Rounding down keeps the grid even across zero: x = -1 falls in tile -1, not 0.
        Vector3 home = Vector3.Round(list.Eye.Flat() / GrassCover.TileSize, MidpointRounding.ToNegativeInfinity);
        // At full reach, 54 / 6 + 1 gives 10 tiles each way.
        int tiles = (int)(reach / GrassCover.TileSize) + 1;
        for (int z = -tiles; z <= tiles; z++)
        {
            for (int x = -tiles; x <= tiles; x++)
            {
                Vector3 corner = (home + new Vector3(x, 0f, z)) * GrassCover.TileSize;
                Vector3 middle = corner + new Vector3(GrassCover.TileSize / 2f);
                var bounds = Bounds.Around(middle with { Y = ground.HeightAt(middle.X, middle.Z) }, TileExtents);
                float nearness = thickness * (1f - list.DistanceTo(bounds) / reach);
                if (nearness <= 0f || !ground.Covers(middle.X, middle.Z))
                    continue;
                // With 4 tiles, a nearness of 0.6 picks index 2; 1 or more would run past the end,
                // hence the cap.
                Mesh tile = cover.Tiles[Math.Min((int)(nearness * cover.Tiles.Length), cover.Tiles.Length - 1)];
                list.Add(tile, _material, Matrix4x4.CreateTranslation(corner), bounds);
            }
        }
    }
}
