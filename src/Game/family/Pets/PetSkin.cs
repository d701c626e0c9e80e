namespace Vantoro;

/// <summary>Makes a model one of the pets. Each is a creature of its own, so a skin brings a body with it.</summary>
public sealed class PetSkin : Component, ICheckable
{
    [Authored]
    private ModelView _renderer = null!;

    [Authored]
    private Material[] _skins = [];

    [Authored]
    private Model[] _bodies = [];

    /// <summary>An id that no pet has changes nothing.</summary>
    public void Set(int id)
    {
        if (id < 0 || id >= _skins.Length)
            return;
        _renderer.Model = _bodies[id];
        _renderer.Materials = [_skins[id]];
        // What the animator was playing belongs to the other body.
        Owner.Get<Animator>().Restart();
    }

    public IEnumerable<string> FindFaults() => _skins.Length == _bodies.Length ? [] : ["every skin needs one body"];
}
