/*
 * Gives each control's value at any moment of one motion, as the sum of a held pose, key poses,
 * waves and twitches. The constructor resolves names to control numbers once, through ToPose, so
 * that Sample has only arrays to add up. Sample first overwrites the caller's buffer with the held
 * pose, and the other parts are added to that.
 */
namespace Sarvoki.Art;

/// <summary>The value of every control of a rig at each moment of one motion.</summary>
internal sealed class MotionCurves
{
    private const float TwitchSeconds = 0.16f;
    private const int DeepestPose = 8;

    private readonly AnimalRecipe _recipe;
    private readonly Controls _controls;
    private readonly Motion _motion;
    private readonly Vector4[] _held;
    private readonly (float Time, Vector4[] Pose)[] _keys;
    private readonly (float Cycles, float Peak, Vector4[] Pose)[] _waves;
    private readonly (float Time, Vector4[] Pose)[] _twitches;

    public MotionCurves(AnimalRecipe recipe, Controls controls, Motion motion, Dictionary<string, float[]> alsoHeld)
    {
        (_recipe, _controls, _motion) = (recipe, controls, motion);
        // The maps are strung together, not merged, so a control named in several gets the sum: 5
        // in the posture and 3 in the hold give 8.
        _held = ToPose([.. recipe.Posture, .. motion.Hold, .. alsoHeld]);
        _keys = [.. motion.Keys.OrderBy(key => key.Key).Select(key => (key.Key, ToPose(key.Value ?? [])))];
        // A wave needs at least two numbers. With 2 cycles and a peak of 0.25, the cosine is 1 at
        // times 0.125 and 0.625.
        _waves =
        [
            .. motion.Waves.Select(wave => (wave.Value[0], wave.Value[1], ToPose([new(wave.Key, wave.Value[2..])]))),
        ];
        _twitches =
        [
            .. motion.Twitches.Select(twitch => (twitch.Value[0], ToPose([new(twitch.Key, twitch.Value[1..])]))),
        ];
    }

    public void Sample(float time, Span<Vector4> pose)
    {
        _held.CopyTo(pose);
        AddKeys(time, pose);
        foreach ((float cycles, float peak, Vector4[] amplitudes) in _waves)
            Add(pose, amplitudes, MathF.Cos(MathF.Tau * (time * cycles - peak)));
        // Times are shares of the clip, so the distance is turned into seconds: a twitch is full
        // within 0.04 s of its moment and gone at 0.16 s.
        foreach ((float moment, Vector4[] values) in _twitches)
            Add(
                pose,
                values,
                Calc.SmoothStep(TwitchSeconds, TwitchSeconds / 4f, MathF.Abs(time - moment) * _motion.Seconds)
            );
    }

    private static void Add(Span<Vector4> pose, Vector4[] values, float weight)
    {
        for (int i = 0; weight != 0f && i < pose.Length; i++)
            pose[i] += values[i] * weight;
    }

    private void AddKeys(float time, Span<Vector4> pose)
    {
        if (_keys.Length == 0)
            return;
        // From the last key on this is -1, and before the first it is 0; either way the nearest
        // key's pose holds.
        int next = Array.FindIndex(_keys, key => key.Time > time);
        if (next <= 0)
        {
            Add(pose, _keys[next == 0 ? 0 : ^1].Pose, 1f);
            return;
        }

        float span = _keys[next].Time - _keys[next - 1].Time;
        float t = (time - _keys[next - 1].Time) / span;
        for (int i = 0; i < pose.Length; i++)
        {
            // This is a cubic Hermite curve. Slopes are per unit of time, hence the factor span,
            // and their term is 0 at both keys, so each pose is met exactly.
            Vector4 slopes = SlopeAt(next - 1, i) * (1f - t) - SlopeAt(next, i) * t;
            pose[i] += Vector4.Lerp(_keys[next - 1].Pose[i], _keys[next].Pose[i], t * t * (3f - 2f * t));
            pose[i] += slopes * (span * t * (1f - t));
        }
    }

    // The harmonic mean is 0 where a value rests or turns round, so a curve never overshoots and a planted foot holds.
    private Vector4 SlopeAt(int key, int control)
    {
        if (key == 0 || key == _keys.Length - 1)
            return Vector4.Zero;
        Vector4 before =
            (_keys[key].Pose[control] - _keys[key - 1].Pose[control]) / (_keys[key].Time - _keys[key - 1].Time);
        Vector4 after =
            (_keys[key + 1].Pose[control] - _keys[key].Pose[control]) / (_keys[key + 1].Time - _keys[key].Time);
        // Slopes of 1 and 3 give 6 / 4 = 1.5, and 2 and -2 give 0. The tiny addend keeps two flat
        // sides from dividing 0 by 0.
        Vector4 weighted = before * Vector4.Abs(after) + after * Vector4.Abs(before);
        return weighted / (Vector4.Abs(before) + Vector4.Abs(after) + new Vector4(Calc.Tiny));
    }

    private Vector4[] ToPose(IEnumerable<KeyValuePair<string, float[]>> entries, int depth = 0)
    {
        if (depth > DeepestPose)
            throw new InvalidDataException("a pose includes itself");
        var pose = new Vector4[_controls.Count];
        foreach ((string key, float[] numbers) in entries)
        {
            var value = new Vector4([.. numbers, 0f, 0f, 0f, 0f]);
            if (
                (key == MotionSet.PostureName ? _recipe.Posture : _recipe.Motions.Poses.GetValueOrDefault(key)) is
                { } named
            )
                Add(pose, ToPose(named, depth + 1), value.X);
            foreach (int control in _controls.Find(key))
                pose[control] += value;
        }
        return pose;
    }
}
