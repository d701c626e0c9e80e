namespace Vantoro;

/// <summary>Says which cub an object stands for.</summary>
public sealed class CubIdHolder : Component
{
    public event Action<string>? OnIdChanged;

    /// <summary>The cub's id in decimal.</summary>
    public string Id
    {
        get;
        set
        {
            field = value;
            OnIdChanged?.Invoke(value);
        }
    } = "";
}
