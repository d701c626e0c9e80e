namespace Sarvoki.Art;

/// <summary>The bones that the generator knows by name. Those of a pair have "L" or "R" after it.</summary>
public static class BoneNames
{
    public const string Root = nameof(Root);
    public const string Hips = nameof(Hips);
    public const string Spine = nameof(Spine);
    public const string Chest = nameof(Chest);
    public const string Ribs = nameof(Ribs);
    public const string Neck = nameof(Neck);
    public const string Head = nameof(Head);
    public const string Jaw = nameof(Jaw);
    public const string Eye = nameof(Eye);
    public const string Tail = nameof(Tail);
    public const string Scruff = nameof(Scruff);
}
