namespace Sarvoki.Engine;

/// <summary>The name of an animator parameter, hashed once. A string converts to it.</summary>
public readonly struct AnimatorKey(string name) : IEquatable<AnimatorKey>
{
    private readonly int _hash = name.GetHashCode();

    public string Name { get; } = name;

    public static implicit operator AnimatorKey(string name) => new(name);

    public static AnimatorKey Parse(string name) => name;

    public bool Equals(AnimatorKey other) => _hash == other._hash && Name == other.Name;

    public override bool Equals(object? other) => other is AnimatorKey key && Equals(key);

    public override int GetHashCode() => _hash;

    public override string ToString() => Name;
}
