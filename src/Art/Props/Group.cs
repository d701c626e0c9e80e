namespace Sarvoki.Art;

/// <summary>Parts that are placed, repeated and jittered as one.</summary>
public sealed class Group : PropPart
{
    public required List<PropPart> Parts { get; init; }

    private protected override void Build(PropBuilder builder, Random random)
    {
        foreach (PropPart part in Parts)
            part.AddTo(builder, random.Next());
    }
}
