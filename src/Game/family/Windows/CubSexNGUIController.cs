namespace GameNGUI.Scripts;

/// <summary>The sign of a cub's sex, by its name in the sprite's atlas.</summary>
public sealed class CubSexNGUIController : Component
{
    public string Boy = "";
    public string Girl = "";

    public void SetImage(bool dataIsBoy) => Owner.Get<Sprite>().SpriteName = dataIsBoy ? Boy : Girl;
}

/// <summary>The same for the older screens, by picture.</summary>
public sealed class CubSexController : Component
{
    [Authored]
    public Texture Boy = null!;

    [Authored]
    public Texture Girl = null!;

    public void SetImage(bool dataIsBoy) => Owner.Get<Sprite>().Texture = dataIsBoy ? Boy : Girl;
}
