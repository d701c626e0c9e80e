/*
 * MobAi branches on the first two enums to decide what an animal does.
 */
namespace Vantoro;

public enum AiState
{
    STATE_WANDERING = 0,
    STATE_RUNNUNG_AWAY = 1,
    STATE_CHASING = 2,
    STATE_ATTACKING = 3,
}

public enum WanderState
{
    STATE_IDLE = 0,
    STATE_WALKING = 1,
}

public enum TargetBodyPart
{
    HEAD = 0,
    BODY = 1,
    LEG = 2,
}
