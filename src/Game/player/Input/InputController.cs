/*
 * Tells whether an action's button was just pressed. On-screen buttons write through
 * IButtonHandler and the player's input reads through IsAction; both meet in the array of virtual
 * buttons. The steering axes bypass that array and come straight from the stick.
 */
namespace Assets.Scripts.Input;

public interface IButtonHandler
{
    void ButtonPressed(VButtonType type);

    void ButtonReleased(VButtonType type);
}

/// <summary>Where the player's animal reads its steering and its action buttons. It lives as long as the process.</summary>
public sealed class InputController : Component, IButtonHandler
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(InputController));
    private static InputController? _instance;

    private readonly Dictionary<InputAction, VButtonType> _map = [];
    private readonly Dictionary<InputAction, Key> _keyMap = [];
    private InputData? _settings;
    /// <summary>
    /// One for each VButtonType, at the index of its value. Empty until OnWake has read the
    /// settings.
    /// </summary>
    private VirtualButton[] _buttons = [];

    public static InputController I => _instance.OrNull() ?? SceneObjectFactory.CreateObject<InputController>();

    /// <summary>True in the one frame after the action's button was pressed.</summary>
    public static bool IsAction(InputAction action) =>
        I._map.TryGetValue(action, out VButtonType type) && I._buttons[(int)type].GetButtonDown;

    /// <summary>
    /// Keys and gamepad are added together, so W with the left stick fully forward gives 2, which
    /// the clamp brings back to 1.
    /// </summary>
    public static float GetVerticalAxis() => Math.Clamp(OnScreenStick.Axes.Y, -1f, 1f);

    public static float GetHorizontalAxis() => Math.Clamp(OnScreenStick.Axes.X, -1f, 1f);

    /// <summary>
    /// A type outside the array, as when the settings failed to load, is ignored.
    /// </summary>
    public void ButtonPressed(VButtonType type) => _buttons.ElementAtOrDefault((int)type)?.Pressed();

    public void ButtonReleased(VButtonType type) => _buttons.ElementAtOrDefault((int)type)?.Released();

    protected override void OnWake()
    {
        // A second instance destroys itself, so presses and reads keep meeting in the same
        // buttons.
        if (_instance.Exists())
        {
            Log.Err("Only one instance allowes");
            Owner.Destroy();
            return;
        }
        _instance = this;
        Utils.DontDestroyOnLoad(Owner);

        _settings = Resources.Load<InputData>("Config/InputData");
        if (_settings is null)
        {
            Log.Err("Input setting not found in resources");
            return;
        }
        // Add throws on a repeated action, which is what InputData.FindFaults looks for
        // beforehand.
        _settings.ActionMap.ForEach(pair => _map.Add(pair.Action, pair.Button));
        _settings.KeyboardMap.ForEach(pair => _keyMap.Add(pair.Action, pair.Key));
        _buttons = [.. Enum.GetValues<VButtonType>().Select(_ => new VirtualButton())];
    }
}
