namespace Vantoro.Emotion;

/// <summary>The faces that a player can show to the others online.</summary>
public static class EmotionsConfig
{
    private static readonly EmotionsConfigDataHolder Holder;

    static EmotionsConfig() =>
        Holder = ConfigLoader.Load<EmotionsConfigDataHolder>(
            "Data/EmotionsDataList",
            Log.Err,
            "Can't load emotions list"
        );

    public static IReadOnlyList<EmotionData> Data => Holder.EmotionsData;

    /// <summary>Forces the catalogue to be loaded.</summary>
    public static void Init() { }

    public static EmotionData? GetDataById(int id) => Holder.EmotionsData.Find(emotion => emotion.Id == id);
}

public sealed class EmotionsConfigDataHolder : ConfigAsset
{
    public List<EmotionData> EmotionsData = [];
}

public sealed class EmotionData
{
    public int Id;

    [Authored]
    public Texture Sprite = null!;
}
