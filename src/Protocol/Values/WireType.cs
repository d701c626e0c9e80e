namespace Sarvoki.Protocol;

/// <summary>The byte before each value in arguments, creation data, properties and streams.</summary>
internal enum WireType : byte
{
    Null,
    Bool,
    Int,
    Float,
    Double,
    Text,
    Vector,
    Rotation,
    IntArray,
}
