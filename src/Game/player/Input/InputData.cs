/*
 * Names the actions and the virtual buttons, and holds the asset that ties them together, which
 * InputController turns into dictionaries when it wakes.
 */
namespace Assets.Scripts.Input;

public enum InputAction
{
    Jump,
    Attack,
    SpecialAttack1,
    Run,
}

/// <summary>
/// The values index InputController's array, so they must run from 0 without gaps. They do not
/// match InputAction: Attack is 1 there, AttackButton is 0 here.
/// </summary>
public enum VButtonType
{
    AttackButton,
    JumpButton,
    SpecialAttackButton,
    RunButton,
}

public sealed class ActionMapPair
{
    public InputAction Action;
    public VButtonType Button;
}

public sealed class KeyboardMapPair
{
    public InputAction Action;
    public Key Key;
}

/// <summary>Which virtual button, and which key, stands for each action.</summary>
public sealed class InputData : ConfigAsset, ICheckable
{
    public List<ActionMapPair> ActionMap = [];
    public List<KeyboardMapPair> KeyboardMap = [];

    public IEnumerable<string> FindFaults()
    {
        foreach (InputAction action in Enum.GetValues<InputAction>())
        {
            if (ActionMap.Count(pair => pair.Action == action) != 1)
                yield return $"{action} needs exactly one button";
            // Unlike a button, a key may be missing.
            if (KeyboardMap.Count(pair => pair.Action == action) > 1)
                yield return $"{action} has more than one key";
        }
    }
}
