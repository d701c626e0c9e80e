namespace Sarvoki.Art;

/// <summary>Something placed on a bone. One off the middle is mirrored to the left.</summary>
public abstract class Feature
{
    /// <summary>The bone that moves it and in whose space it is given. Jaw, ears and eyes share the head's space.</summary>
    public string On { get; init; } = BoneNames.Head;

    public required Vector3 At { get; init; }
}

/// <summary>An ellipsoid of <see cref="Size"/>, or a round cone that reaches <see cref="To"/>.</summary>
public abstract class Volume : Feature, ICheckable
{
    /// <summary>The radii of an ellipsoid, or the squash of a cone.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    public Vector3? To { get; init; }

    /// <summary>A cone's radii at its two ends.</summary>
    public Vector2 Radii { get; init; } = Vector2.One;

    public IEnumerable<string> FindFaults()
    {
        if (!Vector3.GreaterThanAll(Size, Vector3.Zero) || !Vector2.GreaterThanAll(Radii, Vector2.Zero))
            yield return "size and radii must be above 0";
        if (Size == Vector3.One && Radii == Vector2.One)
            yield return "needs a size or radii";
    }

    internal Blob ToBlob(RigBone bone) =>
        Blob.Cone(bone.Place(At), bone.Place(To ?? At), Radii.X * bone.Scale, Radii.Y * bone.Scale, Size);
}

/// <summary>Flesh that melts into the body. The lumps on the jaw make a solid of their own, so that it can open.</summary>
public sealed class Lump : Volume
{
    public float Blend { get; init; } = 0.025f;
    public bool Carves { get; init; }
}

/// <summary>Paints the skin that lies inside it.</summary>
public sealed class Patch : Volume
{
    public required Paint Paint { get; init; }

    /// <summary>The width of its fading edge.</summary>
    public float Soft { get; init; } = 0.012f;

    /// <summary>Whether it also wipes the coat's pattern away.</summary>
    public bool Plain { get; init; }
}

/// <summary>A feature with a mesh of its own, set on the skin.</summary>
public abstract class Ornament : Feature
{
    public Paint Paint { get; init; }

    /// <summary>On how many detail levels it is drawn, from the finest.</summary>
    public int Levels { get; init; } = AnimalMesher.LevelCount;

    /// <summary>Whether it lies off the middle, and so has a twin.</summary>
    internal virtual bool IsPaired => At.X != 0f;

    internal abstract void AddTo(AnimalMesh mesh, Flesh flesh, RigBone bone, int level);
}
