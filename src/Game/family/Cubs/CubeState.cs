/*
 * Lists the states of a cub, five of which CubLocationTrigger.GetTime turns into a random length
 * of stay.
 */
namespace Vantoro;

public enum CubeState
{
    WALKING = 0,
    RUNNING = 1,
    EATING = 2,
    SLEEPING = 3,
    RESTING = 4,
    ROARING = 5,
    JUMPING = 6,
    HEALING = 7,
    IDLE = 8,
    OPEN_MOUSE = 9,
    CHEW = 10,
    JOY = 11,
    END_JOY = 12,
    BEEN_GRABBED = 13,
}

public enum CubesInteraction
{
    PLAY = 0,
    FEED = 1,
    TREAT = 2,
}
