/*
 * Gives the cub the first skin of its type and then dresses it in the one last chosen, both stored
 * under the holder's id.
 */
namespace Vantoro;

/// <summary>Dresses whichever cub its object's <see cref="CubIdHolder"/> names.</summary>
public sealed class CubSkinChanger : AbstractSkinChanger
{
    private CubIdHolder? _holder;

    protected override void OnStart()
    {
        _holder = Owner.Get<CubIdHolder>();
        _holder.OnIdChanged += OnIdChanged;
        Id = _holder.Id;
        OwnFirstSkin();
        WearLastSkin();
    }

    /// <summary>
    /// The holder is still null if OnStart never ran.
    /// </summary>
    protected override void OnDestroyed() => _holder?.OnIdChanged -= OnIdChanged;

    private void OnIdChanged(string id) => Id = id;
}
