/*
 * Keys each badge: profile events carry a value, and the badge data is searched by it.
 */
namespace Vantoro;

/// <summary>The kinds of badge.</summary>
public enum MissionType
{
    KILLED_FIRST,
    KILLED_20,
    REACHED_50,
    REACHED_100,
    RISE_CUB,
    RELEASE_CUB,
    OPEN_CAVE,
    OPEN_WATERFALL,
    OPEN_TEMPLE,
    OPEN_HEDGEHOG,
    TUTORIAL,
    FIND_MATE,
}
