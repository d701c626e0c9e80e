/*
 * Names the states an animal can be put in and maps each to the animator trigger that
 * AnimalBehaviorTest fires for it. A new state needs an entry in both the enum and the switch,
 * because Trigger throws for a value it does not list. FindFaults asks for the trigger of every
 * state, so a gap shows there too.
 */
namespace Vantoro;

public enum AnimalState
{
    /// <summary>
    /// The first four must stay together and in order, since setUpExit accepts the range from idle
    /// to walking back and sends the number itself to the animator.
    /// </summary>
    ANIMAL_IDLE = 0,
    ANIMAL_WALKING = 1,
    ANIMAL_RUNNING = 2,
    ANIMAL_WALKING_BACK = 3,
    ANIMAL_ROARING = 4,
    ANIMAL_ATTACKING = 5,
    ANIMAL_DEAD = 6,
    ANIMAL_LAY_DOWN = 7,
    ANIMAL_EATING = 8,
    ANIMAL_END_EAT = 9,
    ANIMAL_SLEEP = 10,
    ANIMAL_WOKE_UP = 11,
    ANIMAL_JUMP = 12,
    ANIMAL_OPEN_MOUSE = 13,
    ANIMAL_START_JOY = 14,
    ANIMAL_END_JOY = 15,
    ANIMAL_START_CHEW = 16,
    ANIMAL_END_CHEW = 17,
    ANIMAL_ATTACK2 = 18,
    ANIMAL_SLASH_ATTACK = 19,
    ANIMAL_CHILD_BEEN_GRABBED = 20,
    ANIMAL_POUNCED = 21,
}

/// <summary>
/// Trigger names cannot be derived from state names: ANIMAL_POUNCED gives "StartStan" and
/// ANIMAL_SLASH_ATTACK gives "StartAttack3". They must match the animator's parameters exactly.
/// </summary>
internal static class AnimalStateTriggers
{
    /// <summary>The animator trigger that leads into a state.</summary>
    public static string Trigger(this AnimalState state) =>
        state switch
        {
            AnimalState.ANIMAL_IDLE => "StartIdle",
            AnimalState.ANIMAL_WALKING => "StartWalk",
            AnimalState.ANIMAL_RUNNING => "StartRun",
            AnimalState.ANIMAL_WALKING_BACK => "StartWalkBack",
            AnimalState.ANIMAL_ROARING => "StartRoar",
            AnimalState.ANIMAL_ATTACKING => "StartAttack",
            AnimalState.ANIMAL_DEAD => "StartDead",
            AnimalState.ANIMAL_LAY_DOWN => "StartLayDown",
            AnimalState.ANIMAL_EATING => "StartEating",
            AnimalState.ANIMAL_END_EAT => "EndEating",
            AnimalState.ANIMAL_SLEEP => "StartSleeping",
            AnimalState.ANIMAL_WOKE_UP => "StartWokeUp",
            AnimalState.ANIMAL_JUMP => "StartJump",
            AnimalState.ANIMAL_OPEN_MOUSE => "StartOpenMouse",
            AnimalState.ANIMAL_START_JOY => "StartJoy",
            AnimalState.ANIMAL_END_JOY => "EndJoy",
            AnimalState.ANIMAL_START_CHEW => "StartChew",
            AnimalState.ANIMAL_END_CHEW => "EndChew",
            AnimalState.ANIMAL_ATTACK2 => "StartAttack2",
            AnimalState.ANIMAL_SLASH_ATTACK => "StartAttack3",
            AnimalState.ANIMAL_CHILD_BEEN_GRABBED => "BeenGrabbed",
            AnimalState.ANIMAL_POUNCED => "StartStan",
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
}
