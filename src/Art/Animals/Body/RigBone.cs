namespace Sarvoki.Art;

/// <summary>A bone while its animal is being made: at rest, unturned, in recipe units.</summary>
internal sealed class RigBone
{
    public required string Name { get; init; }
    public required int Index { get; init; }
    public required RigBone? Parent { get; init; }
    public required Vector3 Joint { get; set; }

    /// <summary>Its partner on the other side, or itself.</summary>
    public RigBone Twin
    {
        get => field ?? this;
        set;
    }

    /// <summary>The origin of the space in which features on this bone are given.</summary>
    public Vector3 Origin { get; set; }

    public float Scale { get; set; } = 1f;

    /// <summary>Which of the coat's patterns its skin wears; see <see cref="CoatVertex.Zone"/>.</summary>
    public float Zone { get; set; }

    /// <summary>The gradient and the offset of <see cref="CoatVertex.Flow"/> on its skin.</summary>
    public Vector4 Flow { get; set; } = Vector4.UnitZ;

    public SkinWeights Skin => SkinWeights.Rigid(Index);

    public Vector3 Place(Vector3 point) => Origin + point * Scale;

    public float FlowAt(Vector3 point) => Vector4.Dot(Flow, new Vector4(point, 1f));

    /// <summary>Lets stripes run across a direction, going on from those of the parent.</summary>
    public void ContinueFlow(Vector3 gradient) =>
        Flow = new Vector4(gradient, Parent!.FlowAt(Joint) - Vector3.Dot(gradient, Joint));

    public bool IsBelow(RigBone other) => this == other || Parent?.IsBelow(other) == true;
}
