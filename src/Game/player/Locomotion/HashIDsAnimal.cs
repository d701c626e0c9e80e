/*
 * Gathers the animator's parameter names as ready-made keys, so that users such as RandomBehavior
 * refer to a field and not to a string. Each string is converted to its key once, when the class
 * is initialized, and the fields are read-only from then on.
 */
namespace KelmoraAnimations;

/// <summary>The parameters of an <see cref="Animal"/>'s animator.</summary>
public static class HashIDsAnimal
{
    public static readonly AnimatorKey Vertical = "Vertical";
    public static readonly AnimatorKey Horizontal = "Horizontal";
    public static readonly AnimatorKey Stand = "Stand";
    /// <summary>
    /// The one key whose text differs from its field's name; the underscore belongs to the
    /// parameter, and without it the key would name another one.
    /// </summary>
    public static readonly AnimatorKey Jump = "_Jump";
    public static readonly AnimatorKey Fall = "Fall";
    public static readonly AnimatorKey Slope = "Slope";
    public static readonly AnimatorKey Shift = "Shift";
    public static readonly AnimatorKey Attack1 = "Attack1";
    public static readonly AnimatorKey Attack2 = "Attack2";
    public static readonly AnimatorKey Death = "Death";
    public static readonly AnimatorKey Damaged = "Damaged";
    public static readonly AnimatorKey Stunned = "Stunned";
    /// <summary>
    /// The parameter that RandomBehavior sets unless it is given another key.
    /// </summary>
    public static readonly AnimatorKey IDInt = "IDInt";
    public static readonly AnimatorKey IDFloat = "IDFloat";
    public static readonly AnimatorKey Swim = "Swim";
    public static readonly AnimatorKey Action = "Action";
    public static readonly AnimatorKey IDAction = "IDAction";
    public static readonly AnimatorKey Type = "Type";
    public static readonly AnimatorKey OnAttack = "OnAttack";
    public static readonly AnimatorKey OnAttack2 = "OnAttack2";
    public static readonly AnimatorKey OnJump = "OnJump";
    public static readonly AnimatorKey OnAction = "OnAction";
}
