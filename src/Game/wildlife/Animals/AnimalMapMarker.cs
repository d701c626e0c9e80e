namespace Vantoro;

/// <summary>Shows an animal on the minimap by the icon of its species.</summary>
public sealed class AnimalMapMarker : MapNGUIMarker
{
    private const string OnlineSuffix = "Network";

    private static readonly ILog Log = LogManager.GetLogger(nameof(AnimalMapMarker));

    /// <summary>The online forms of a species, bosses included, share its icon.</summary>
    public void SetAtlasAndSprite(SpriteAtlas atlas)
    {
        string species = Owner.Get<Stats>().name.Replace(MobAi.BossTag, "").Replace(OnlineSuffix, "");
        spriteSeelctor = new AtlaseSpriteSelector { atlas = atlas, key = species };
    }

    protected override void OnWake()
    {
        if ((AnimalDatabase.I ?? Stage.Find<AnimalDatabase>()) is { } database)
            SetAtlasAndSprite(database.AnimalsIconsAtlas);
        else
            Log.Err("Animal database not found");
    }
}
