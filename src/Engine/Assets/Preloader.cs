namespace Sarvoki.Engine;

/// <summary>
/// Makes the assets of a scene, of the templates it refers to and of what it lists under <c>preload</c>, side by side on
/// worker threads. It goes by types alone and creates no component, so no game code runs off the main thread.
/// </summary>
internal sealed class Preloader(ResourceLibrary library) : ContentWalker(library.Types)
{
    private readonly HashSet<(Type Type, string Path)> _assets = [];
    private int _total = int.MaxValue;
    private int _done;

    public float Progress => (float)_done / Math.Max(_total, 1);

    public void Run(MapNode blueprint)
    {
        VisitObject(blueprint);
        _total = _assets.Count;
        Parallel.ForEach(
            System.Collections.Concurrent.Partitioner.Create([.. _assets], loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            asset =>
            {
                library.Load(asset.Type, asset.Path);
                Interlocked.Increment(ref _done);
            }
        );
    }

    protected override Blueprints Unfolder => library.Blueprints;

    protected override MapNode? Read(string path) => library.FindBlueprint(path);

    protected override void OnObject(MapNode node)
    {
        foreach (ScalarNode path in node.Scalars(Blueprints.PreloadKey))
            VisitFile(path.Text!);
    }

    protected override void OnPath(Type type, string path)
    {
        if (type.IsAssignableTo(typeof(IAsset)))
            _assets.Add((type, path));
        else
            base.OnPath(type, path);
    }
}
