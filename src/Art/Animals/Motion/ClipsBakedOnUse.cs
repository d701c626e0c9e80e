using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Sarvoki.Art;

/// <summary>
/// The clips of a species, each baked when it is first asked for. A species drawn only as an icon, or one that never
/// plays most of its motions in a place, then keeps no frames for them.
/// </summary>
internal sealed class ClipsBakedOnUse : IReadOnlyDictionary<string, AnimationClip>
{
    private readonly Dictionary<string, Lazy<AnimationClip>> _clips;

    /// <param name="bake">Called at most once for each name, and never for two names at the same time.</param>
    public ClipsBakedOnUse(IEnumerable<string> names, Func<string, AnimationClip> bake)
    {
        // Games on other threads share a species, and its baker is not to be used by two at once.
        var baking = new Lock();
        _clips = names.ToDictionary(
            name => name,
            name => new Lazy<AnimationClip>(() =>
            {
                lock (baking)
                    return bake(name);
            })
        );
    }

    public int Count => _clips.Count;
    public IEnumerable<string> Keys => _clips.Keys;
    public IEnumerable<AnimationClip> Values => _clips.Values.Select(clip => clip.Value);

    public AnimationClip this[string key] => _clips[key].Value;

    public bool ContainsKey(string key) => _clips.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out AnimationClip value)
    {
        value = _clips.TryGetValue(key, out Lazy<AnimationClip>? clip) ? clip.Value : null;
        return value is not null;
    }

    public IEnumerator<KeyValuePair<string, AnimationClip>> GetEnumerator() =>
        _clips.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.Value)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
