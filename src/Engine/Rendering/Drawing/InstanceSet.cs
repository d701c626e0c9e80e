namespace Sarvoki.Engine;

/// <summary>Many copies of one model that never move, drawn in square chunks. May be made on any thread.</summary>
public sealed class InstanceSet
{
    // As in the shaders' keptShare: the share of the draw distance within which nothing is thinned.
    private const float FullShare = 0.2f;

    private readonly Model _model;
    private readonly InstanceChunk[] _chunks;
    private readonly Bounds _bounds;

    public InstanceSet(Model model, IEnumerable<Instance> instances, float chunkSize)
    {
        _model = model;
        _chunks =
        [
            .. instances
                .GroupBy(one => (MathF.Floor(one.Position.X / chunkSize), MathF.Floor(one.Position.Z / chunkSize)))
                .Select(near => new InstanceChunk([.. near], model.Bounds)),
        ];
        _bounds = _chunks.Select(chunk => chunk.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));
    }

    public float DrawDistance { get; init; } = float.MaxValue;

    /// <summary>Fewer are drawn with distance, and the quality level sets their density and scales their reach.</summary>
    public bool Thins { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>The radius, at scale 1, of the shade under each where the shadow map does not reach; 0 for none.</summary>
    public float BlobShadow { get; init; }

    public void Submit(DrawList list)
    {
        if (list.IsShadowPass && !CastsShadow || !list.Sees(_bounds))
            return;
        float reach = MathF.Min(list.Reach, Thins ? DrawDistance * list.Quality.ReachScale : DrawDistance);
        foreach (InstanceChunk chunk in _chunks)
        {
            float distance = list.DistanceTo(chunk.Bounds);
            if (distance < reach && list.Sees(chunk.Bounds))
                Submit(list, chunk, distance, reach);
        }
    }

    private void Submit(DrawList list, InstanceChunk chunk, float distance, float reach)
    {
        if (list.ChooseLevel(_model, distance / chunk.Scale) is not { } level)
            return;
        float left = Calc.InverseLerp(reach, FullShare * reach, distance);
        float share = Thins ? list.Quality.Density * left * left : 1f;
        var item = new DrawItem
        {
            Matrix = Matrix4x4.Identity,
            Tint = Color.White,
            Instances = chunk,
            Count = Math.Min(chunk.Instances.Length, (int)MathF.Ceiling(chunk.Instances.Length * share)),
            Reach = reach,
            Density = Thins ? list.Quality.Density : 0f,
        };
        for (int i = 0; i < level.Parts.Count; i++)
        {
            (item.Mesh, item.Material) = (level.Parts[i].Mesh, _model.Materials[level.Parts[i].Material]);
            list.Add(item, distance);
        }
        if (BlobShadow > 0f)
            BlobShadows.Submit(list, item, BlobShadow, distance);
    }
}
