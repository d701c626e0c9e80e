namespace Sarvoki.Art;

/// <summary>The bones of one animal, with the flesh that its body plan puts on them.</summary>
internal sealed class Rig
{
    private readonly List<RigBone> _bones = [];
    private readonly Dictionary<Leaf, RigBone> _hinges = [];

    public Rig(AnimalRecipe recipe)
    {
        Size = recipe.Size;
        Add(BoneNames.Root, null, Vector3.Zero);
        if (recipe.Body is { } body)
            new FourLeggedPlan(body, this).Lay();
        foreach ((string name, BonePlan plan) in recipe.Bones)
            AddInSpaceOf(plan.On, name, plan.At);
        foreach ((string name, Leaf leaf) in recipe.Leaves)
        {
            if (leaf.Hinged && AddInSpaceOf(leaf.On, name, leaf.At) is { } hinge)
                _hinges[leaf] = hinge;
        }
        if (recipe.Eyes is { } eyes)
            AddInSpaceOf(eyes.On, BoneNames.Eye, eyes.At);
    }

    public float Size { get; }

    /// <summary>The height of the hips: the unit in which motions measure.</summary>
    public float Height => _bones[1].Joint.Y;

    public IReadOnlyList<RigBone> Bones => _bones;
    public List<Leg> Legs { get; } = [];
    public List<RigBone> Tail { get; } = [];
    public List<Muscle> Muscles { get; } = [];
    public List<string> MissingParents { get; } = [];

    public RigBone this[string name] => Find(name) ?? throw new InvalidDataException($"there is no bone {name}");

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    /// <summary>The bone of a name, or the right one of the pair of that name.</summary>
    public RigBone? Find(string name) => _bones.Find(bone => bone.Name == name || bone.Name == name + "R");

    public RigBone? HingeOf(Leaf leaf) => _hinges.GetValueOrDefault(leaf);

    /// <summary>Adds a bone; one off the middle is added on both sides, and the right one is returned.</summary>
    public RigBone Add(string name, RigBone? parent, Vector3 joint)
    {
        if (joint.X == 0f)
            return AddOne(name, parent, joint);
        RigBone right = AddOne(name + "R", parent, joint);
        RigBone left = AddOne(name + "L", parent?.Twin, Mirror(joint));
        (right.Twin, left.Twin) = (left, right);
        return right;
    }

    public void MovePair(RigBone right, Vector3 joint) => (right.Twin.Joint, right.Joint) = (Mirror(joint), joint);

    public Skeleton ToSkeleton() =>
        new(
            _bones.Select(bone => new Bone(
                bone.Name,
                bone.Parent?.Index ?? -1,
                new BonePose(
                    (bone.Joint - (bone.Parent?.Joint ?? Vector3.Zero)) * Size,
                    Quaternion.Identity,
                    Vector3.One
                )
            ))
        );

    private RigBone AddOne(string name, RigBone? parent, Vector3 joint)
    {
        _bones.Add(
            new RigBone
            {
                Name = name,
                Index = _bones.Count,
                Parent = parent,
                Joint = joint,
                Origin = joint,
                Zone = parent?.Zone ?? CoatVertex.TrunkZone,
                Flow = parent?.Flow ?? Vector4.UnitZ,
            }
        );
        return _bones[^1];
    }

    private RigBone? AddInSpaceOf(string parentName, string name, Vector3 place)
    {
        if (Find(parentName) is not { } parent)
        {
            MissingParents.Add(parentName);
            return null;
        }
        RigBone bone = Add(name, parent, parent.Place(place));
        (bone.Origin, bone.Scale) = (parent.Origin, parent.Scale);
        return bone;
    }
}

/// <summary>A blob of flesh and the bone that moves it.</summary>
internal sealed record Muscle(RigBone Bone, Blob Blob, float Blend, bool Carves = false);

/// <summary>The four bones of a leg. The joint of the foot is its ball, which stays put while the foot is planted.</summary>
internal sealed record Leg(RigBone Upper, RigBone Lower, RigBone Ankle, RigBone Foot, bool IsFront, LegPlan Plan)
{
    /// <summary>1 on the right and -1 on the left.</summary>
    public float Side => MathF.Sign(Upper.Joint.X);

    public Leg Twin => new(Upper.Twin, Lower.Twin, Ankle.Twin, Foot.Twin, IsFront, Plan);
}
