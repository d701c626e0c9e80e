/*
 * Computes the land's colour texture, one pixel for each raster spot. The constructor stamps the
 * shade of planted props into a raster, so the plantings have to be complete by then. Paint runs
 * ColorOf on many threads, which is why ColorOf only reads shared state. It mixes a grass and a
 * soil colour separately, works out how bare the spot is, blends the two by that and lays the
 * shade on last.
 */
using System.Runtime.CompilerServices;

namespace Sarvoki.Art;

/// <summary>Paints the ground as seen from above. The alpha says how well grass grows there.</summary>
internal sealed class GroundPainter
{
    private readonly Land _land;
    private readonly GroundPalette _palette;
    private readonly Landform[] _painted;
    private readonly Raster _shade;

    public GroundPainter(Land land, IEnumerable<Planting> plantings)
    {
        _land = land;
        _palette = land.Recipe.Ground;
        // A form with both alphas at 0 would leave grass, soil and bareness as they are.
        _painted = [.. land.Forms.Where(form => form.Grass.A > 0f || form.Soil.A > 0f)];
        _shade = land.NewRaster();
        foreach (Planting planting in plantings.Where(planting => planting.Prop.Shade > 0f))
        {
            foreach ((BonePose pose, _) in planting.Copies)
            {
                float radius = planting.Prop.Shade * pose.Scale.X;
                _shade.Stamp(new Vector2(pose.Position.X, pose.Position.Z), radius * 0.45f, radius * 1.15f);
            }
        }
    }

    public Texture Paint() => Pixels.Paint(_shade.Resolution, ColorOf);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Color ColorOf(int column, int row)
    {
        Vector2 point = _shade.PointOf(column, row);
        int seed = _land.Recipe.Seed;
        // Runs from -0.5 to 0.5 and roughens the borders drawn below.
        float fray = LandNoise.Layered(point / 2.2f, seed + 10) - 0.5f;
        float drift = LandNoise.Layered(point / 9f, seed + 20);

        Color grass = Color.Lerp(_palette.Grass, _palette.Drifts, Calc.SmoothStep(0.4f, 0.7f, drift + fray * 0.25f));
        float lushness = LandNoise.Layered(point / 38f, seed + 30) + fray * 0.12f + (0.5f - drift) * 0.2f;
        grass = Color.Lerp(grass, _palette.Lush, Calc.SmoothStep(0.48f, 0.7f, lushness) * 0.85f);

        Color soil = _palette.Soil;
        // A Bareness of 0.15 gives 0.695, so bare climbs from 0 to 1 between noise 0.615 and
        // 0.795.
        float bareFrom = 0.8f - _palette.Bareness * 0.7f;
        float bare = Calc.InverseLerp(bareFrom - 0.08f, bareFrom + 0.1f, LandNoise.Layered(point / 14f, seed + 40));
        foreach (Landform form in _painted)
        {
            float weight = form.WeightAt(point);
            if (weight == 0f)
                continue;
            grass = Color.Lerp(grass, form.Grass.Shaded(1.1f - 0.2f * drift), form.Grass.A * weight * (1f + fray));
            soil = Color.Lerp(soil, form.Soil, form.Soil.A > 0f ? weight : 0f);
            // The form's grass drives out earlier bareness, then its soil sets a floor: at full
            // weight, with grass alpha 1 and soil alpha 0.2, 0.5 becomes 0.2.
            bare = MathF.Max(bare * (1f - form.Grass.A * weight), form.Soil.A * weight);
        }

        float aboveWater = _land.AboveWater(point);
        float shore = Calc.SmoothStep(0.36f, 0.12f, aboveWater + fray * 0.2f);
        float steepness = Calc.SmoothStep(
            0.88f,
            0.74f,
            _land.NormalAt(point, _land.Recipe.CellSize / 2f).Y + fray * 0.1f
        );
        soil = Color.Lerp(soil, _palette.Shore, shore).Shaded(Calc.Lerp(0.72f, 1f, (aboveWater + 0.03f) / 0.12f));
        soil = Color.Lerp(soil, _palette.Rock, steepness).Shaded(1f + fray * 0.14f);

        // Trails join before the threshold, so that their edges fray; shore and cliffs join after
        // it, as their edges are already soft and frayed.
        bare = MathF.Max(bare, _land.Trodden[column, row]);
        bare = Calc.SmoothStep(0.36f, 0.66f, bare * (1f + fray * 1.1f));
        bare = MathF.Max(bare, MathF.Max(shore, steepness));
        Color color = Color.Lerp(grass, soil, bare);
        return Color.Lerp(color, color * _palette.Shade, _shade[column, row] * (1f + fray)) with { A = 1f - bare };
    }
}
