namespace Sarvoki.Engine;

/// <summary>Marks the classes that content may name: as a component, or after <c>type:</c>.</summary>
public interface IContentType;

/// <summary>Plain data in a file of its own. A field of such a type takes a resource path or the data itself.</summary>
public abstract class ConfigAsset : IContentType;

/// <summary>
/// A model, picture, sound or the like, which content refers to by resource path. Loaded assets are shared, also
/// between games, and must not be changed.
/// </summary>
public interface IAsset;

/// <summary>Data that makes an asset. It runs once, possibly on a worker thread, and may load other assets.</summary>
public interface IRecipe<out TAsset> : IContentType
    where TAsset : IAsset
{
    TAsset Make();
}

/// <summary>Reads one kind of file that is not YAML. Called from any thread.</summary>
public interface IAssetImporter
{
    bool CanImport(string extension, Type assetType);

    IAsset Import(byte[] bytes, string resourcePath);
}

/// <summary>
/// Lets content set a member that is not public. If its type is a non-nullable reference, content must set it.
/// Public fields and properties with a public setter need the attribute only for that second meaning.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>A rule for an authored value, or each item of an authored list, that the content check applies.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class ContentRuleAttribute : Attribute
{
    /// <summary>What is wrong with the value, or null.</summary>
    public abstract string? FindFault(string value);
}

/// <summary>A component or piece of data that can find faults in itself once it and its whole tree are filled.</summary>
public interface ICheckable
{
    /// <summary>Called only by the content check, before anything wakes.</summary>
    IEnumerable<string> FindFaults();
}

/// <summary>
/// Data made of many parts read from content, such as the states and transitions of a graph. Each fault is reported at
/// the line of the part that holds it, which in a long file says far more than the line where the whole begins.
/// </summary>
public interface ICheckableParts : ICheckable
{
    /// <summary>Each fault with the part that holds it, or with null where it lies in the whole.</summary>
    IEnumerable<(object? Part, string Fault)> FindPartFaults();

    IEnumerable<string> ICheckable.FindFaults() => FindPartFaults().Select(found => found.Fault);
}
