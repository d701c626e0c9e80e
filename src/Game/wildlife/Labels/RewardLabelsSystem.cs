/*
 * Floats gain labels above an object. Show makes a stack of three and SpawnLabel a single one;
 * both go through Spawn, which colours and places the label. The label prefab comes from
 * PrefabManager.
 */
namespace Vantoro;

/// <summary>The floating labels that tell what the player has gained.</summary>
public static class RewardLabelsSystem
{
    // These three are terms as well.
    public const string HELTH = " health";
    public const string ENERGY = " energy";
    public const string EXPERIENCE = " xp";

    private const float FirstHeight = 1.1f;
    private const float LineHeight = 0.35f;
    private const float Scatter = 0.5f;

    public static readonly Color HealthLabelColor = Color.Red;
    public static readonly Color EnergyLabelColor = Color.Blue;
    public static readonly Color XPLabelColor = Color.Green;

    private static int _count;

    /// <summary>
    /// Energy comes before health in the parameters, although health is the lowest line. A gain of
    /// zero still gets its label, as "+0".
    /// </summary>
    public static void Show(SceneObject target, int statsRewardEnergy, int statsRewardHealth, int statsRewardXp)
    {
        // The count restarts for each stack, so health, energy and experience stand at 1.1, 1.45
        // and 1.8 above the target.
        _count = 0;
        Spawn(target, HealthLabelColor, Gain(statsRewardHealth, HELTH), _count++);
        Spawn(target, EnergyLabelColor, Gain(statsRewardEnergy, ENERGY), _count++);
        Spawn(target, XPLabelColor, Gain(statsRewardXp * RpgData.MultiplierExperience, EXPERIENCE), _count++);
    }

    public static SceneObject SpawnLabel(SceneObject o, Color c, string text) => Spawn(o, c, text, line: 0);

    /// <summary>
    /// The unit is a term to look up, and its leading space separates the words from the number.
    /// </summary>
    private static string Gain(int amount, string unit) => $"+{amount}{Localisation.Get(unit)}";

    private static SceneObject Spawn(SceneObject target, Color color, string text, int line)
    {
        SceneObject label = RpgUtils.SpawnTMProLabelOverObject(target, PrefabManager.StatsLabel);
        Label writing = label.GetInChildren<Label>();
        (writing.Color, writing.Text) = (color, text);
        // Pure red and blue are too dark to be read against a dark outline.
        if (color.G < 0.5f)
            writing.OutlineColor = Color.White;
        label.Position =
            target.Position + new Vector3(Dice.Range(-Scatter, Scatter), FirstHeight + LineHeight * line, 0f);
        return label;
    }
}
