using System.Runtime.InteropServices;

namespace Sarvoki.Engine;

/// <summary>Collects, culls and orders what one picture shows. A renderer keeps one and fills it again and again.</summary>
public sealed class DrawList
{
    public const int CornersPerQuad = 4;

    public static readonly Vector4 WholePicture = new(0f, 0f, 1f, 1f);

    // Detail levels are authored for this lens; a narrower one brings things closer.
    private static readonly float UsualSpread = Viewpoint.SpreadOf(60f);

    private readonly List<DrawItem> _items = [];
    private readonly List<ulong> _sortKeys = [];
    private readonly List<QuadCorner> _corners = [];
    private Frustum _frustum;
    private LayerMask _layers;
    private float[] _cullDistances = [];
    private float _detailScale;
    private bool _isRunOpen;

    /// <summary>The camera's place, also while its shadow map is drawn.</summary>
    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public bool IsShadowPass { get; private set; }
    public Quality Quality { get; private set; } = null!;

    /// <summary>The cull distance of the layer being added.</summary>
    public float Reach { get; private set; }

    public int Count => _items.Count;
    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(_corners);

    /// <summary>The items in drawing order, once they are sorted.</summary>
    public ref readonly DrawItem this[int index] =>
        ref CollectionsMarshal.AsSpan(_items)[(int)(_sortKeys[index] & SortKey.IndexMask)];

    public void Begin(in Viewpoint view, Quality quality, LayerMask layers, float[] cullDistances)
    {
        (Eye, Right, Up) = (view.Eye, view.Right, view.Up);
        (Quality, _layers, _cullDistances) = (quality, layers, cullDistances);
        _detailScale = quality.DetailScale * (view.IsOrthographic ? 1f : MathF.Max(1f, UsualSpread / view.Spread));
        Restart(view, isShadowPass: false);
    }

    /// <summary>Starts again, for the shadows that the same camera sees.</summary>
    public void BeginShadows(in Viewpoint light) => Restart(light, isShadowPass: true);

    public void Sort() => CollectionsMarshal.AsSpan(_sortKeys).Sort();

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Eye, bounds.ClosestPoint(Eye));

    public bool Sees(in Bounds bounds) => _frustum.Touches(bounds) && DistanceTo(bounds) <= Reach;

    /// <summary>The level for a distance at scale 1; null when the model is too far to be drawn.</summary>
    public DetailLevel? ChooseLevel(Model model, float distance)
    {
        // Quality coarsens a model sooner, but does not make it vanish sooner.
        int last = model.Levels.Count - 1;
        int level = model.LevelAt(distance / _detailScale);
        if (level < 0)
            return distance <= model.Levels[last].MaxDistance ? model.Levels[last] : null;
        return model.Levels[IsShadowPass ? Math.Min(level + 1, last) : level];
    }

    /// <summary>Adds a mesh unless its bounds, given in the world, are out of sight.</summary>
    public void Add(
        Mesh mesh,
        Material material,
        in Matrix4x4 matrix,
        in Bounds bounds,
        Color? tint = null,
        Pose? pose = null
    )
    {
        if (!Sees(bounds))
            return;
        var item = new DrawItem
        {
            Material = material,
            Mesh = mesh,
            Matrix = matrix,
            Tint = tint ?? Color.White,
            Pose = mesh.Skin is null ? null : pose,
        };
        Add(item, DistanceTo(bounds));
    }

    /// <summary>The right and up of a flat picture whose object is turned by <paramref name="rotation"/>.</summary>
    public (Vector3 Right, Vector3 Up) AxesFor(Facing facing, Quaternion rotation) =>
        facing switch
        {
            Facing.Camera => (Right, Up),
            Facing.Upright => (Right, Vectors.Up),
            Facing.Fixed => (rotation.Rotate(Vectors.Right), rotation.Rotate(Vectors.Up)),
            _ => (rotation.Rotate(Vectors.Right), rotation.Rotate(Vectors.Forward)),
        };

    /// <summary>Adds a quad; <paramref name="uvs"/> holds the left, top, right and bottom of its picture.</summary>
    public void AddQuad(Material material, Vector3 center, Vector3 halfRight, Vector3 halfUp, Vector4 uvs, Color color)
    {
        if (IsShadowPass || !Sees(Bounds.Around(center, Vector3.Abs(halfRight) + Vector3.Abs(halfUp))))
            return;
        if (!ContinuesRun(material))
        {
            var run = new DrawItem
            {
                Material = material,
                Matrix = Matrix4x4.Identity,
                Tint = Color.White,
                First = _corners.Count / CornersPerQuad,
            };
            Add(run, Vector3.Distance(Eye, center));
            _isRunOpen = true;
        }
        CollectionsMarshal.AsSpan(_items)[^1].Count++;
        _corners.Add(new QuadCorner(center - halfRight + halfUp, new Vector2(uvs.X, uvs.Y), color));
        _corners.Add(new QuadCorner(center + halfRight + halfUp, new Vector2(uvs.Z, uvs.Y), color));
        _corners.Add(new QuadCorner(center + halfRight - halfUp, new Vector2(uvs.Z, uvs.W), color));
        _corners.Add(new QuadCorner(center - halfRight - halfUp, new Vector2(uvs.X, uvs.W), color));
    }

    internal void Add(DrawItem item, float distance)
    {
        Material material = item.Material;
        if (IsShadowPass && (!material.CastsShadow || material.Blend != BlendMode.Opaque))
            return;
        item.Stage =
            material == BlobShadows.Material ? DrawStage.GroundShade
            : material.DrawsOnTop ? DrawStage.OnTop
            : material.Blend != BlendMode.Opaque ? DrawStage.Blended
            : item.Pose is null ? DrawStage.Solid
            : DrawStage.Skinned;
        _sortKeys.Add(SortKey.Of(item.Stage, material, distance, _items.Count));
        _items.Add(item);
        _isRunOpen = false;
    }

    /// <summary>Called before each drawable; false when the camera does not show its layer.</summary>
    internal bool EnterLayer(int layer)
    {
        Reach = layer < _cullDistances.Length && _cullDistances[layer] > 0f ? _cullDistances[layer] : float.MaxValue;
        _isRunOpen = false;
        return _layers.Contains(layer);
    }

    // The quads of one drawable are sorted as one thing, and keep their order.
    private bool ContinuesRun(Material material) => _isRunOpen && _items[^1].Material == material;

    private void Restart(in Viewpoint view, bool isShadowPass)
    {
        _frustum = new Frustum(view);
        (IsShadowPass, Reach, _isRunOpen) = (isShadowPass, float.MaxValue, false);
        _items.Clear();
        _sortKeys.Clear();
        _corners.Clear();
    }
}
