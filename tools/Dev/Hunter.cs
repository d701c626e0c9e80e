/*
 * Turns the positions of the player's cat and its prey into key presses, one decision for each
 * call of Steer. Aim chooses the prey and measures distance and turn inside the game; SetKey posts
 * the resulting changes. Call Rest when done, or keys stay held.
 */
namespace Sarvoki.Dev;

/// <summary>Plays by the keys: goes for the nearest living animal, and bites when it is in reach.</summary>
internal sealed class Hunter(GameDriver game)
{
    private const float BitingDistance = 2f;
    private const float StraightEnough = 8f;
    private const float TooFarOffToWalk = 60f;
    private const int FramesBetweenBites = 6;

    private readonly HashSet<Key> _held = [];
    private SceneObject? _prey;
    private int _frames;

    /// <summary>Sets the keys for the next frame.</summary>
    public void Steer()
    {
        SceneObject? prey = _prey;
        (float distance, float turn) = game.Ask(() => Aim(ref prey));
        _prey = prey;
        // With the prey 60 degrees or more to the side, the cat turns without walking.
        SetKey(Key.W, distance > BitingDistance && MathF.Abs(turn) < TooFarOffToWalk);
        SetKey(Key.D, turn > StraightEnough);
        SetKey(Key.A, turn < -StraightEnough);
        // The count rises only while prey is in reach, so F goes down on every sixth such call and
        // up on the next.
        SetKey(Key.F, prey is not null && distance <= BitingDistance && ++_frames % FramesBetweenBites == 0);
    }

    public void Rest()
    {
        foreach (Key key in _held.ToArray())
            SetKey(key, isDown: false);
    }

    private static (float Distance, float Turn) Aim(ref SceneObject? prey)
    {
        if (RpgPlayerController.Instance?.Owner is not { } cat)
            return default;
        // Prey is kept until it dies or turns inactive, even if another animal comes nearer.
        if (!IsAlive(prey))
            prey = Stage
                .FindAll<MobAi>()
                .Select(animal => animal.Owner)
                .Where(IsAlive)
                .MinBy(animal => Vector3.Distance(animal.Position, cat.Position));
        Vector3 way = ((prey ?? cat).Position - cat.Position).Flat();
        return (way.Length(), prey is null ? 0f : Calc.DeltaAngle(cat.Forward.Yaw(), way.Yaw()));
    }

    private static bool IsAlive(SceneObject? animal) =>
        animal is { IsActive: true } && !animal.Get<LiveSystem>().isDead();

    private void SetKey(Key key, bool isDown)
    {
        // Add and Remove return false when nothing changes, so a held key is posted once.
        if (isDown ? _held.Add(key) : _held.Remove(key))
            game.Runtime.Input.Post(InputEvent.Of(key, isDown));
    }
}
