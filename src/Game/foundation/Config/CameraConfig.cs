namespace Vantoro.Config;

/// <summary>The distance beyond which a camera leaves out what is on a layer.</summary>
public sealed class LayerCullDistance
{
    public SingleLayer Layer = new();
    public float Distance;
}

public sealed class CameraConfigDataHolder : ConfigAsset
{
    public List<LayerCullDistance> LayerSettings = [];
}

public static class CameraConfig
{
    private static readonly CameraConfigDataHolder _data;

    static CameraConfig() =>
        _data = ConfigLoader.Load<CameraConfigDataHolder>("Config/CameraConfig", Log.Err, "Can't load camera config");

    public static IReadOnlyList<LayerCullDistance> LayerSettings => _data.LayerSettings;

    /// <summary>Only brings the loading forward.</summary>
    public static void Init() { }
}
