namespace Sarvoki.Art;

/// <summary>Bakes the motions of a family into the clips of one species.</summary>
internal sealed class ClipBaker(AnimalRecipe recipe, Rig rig, Mesh hull)
{
    private const float FramesPerSecond = 30f;
    private const int MostFrames = 72;
    private const int GaitFrames = 40;

    /// <summary>The height in metres of the hips for which the gaits are timed. Like a pendulum, a shorter leg swings faster.</summary>
    private const float UsualHeight = 0.75f;

    private readonly Controls _controls = new(rig);
    private readonly Poser _poser = new(rig, hull);

    private float Height => rig.Height * rig.Size;

    /// <summary>The clips of all the motions, each baked when it is first played.</summary>
    public IReadOnlyDictionary<string, AnimationClip> BakeOnUse() =>
        new ClipsBakedOnUse(recipe.Motions.Clips.Keys, name => Bake(name, recipe.Motions.Clips[name]));

    private AnimationClip Bake(string name, Motion own)
    {
        Motion motion = own.Like is null ? own : recipe.Motions.Clips[own.Like];
        var curves = new MotionCurves(recipe, _controls, motion, own == motion ? [] : own.Hold);
        Gait? gait = motion.Gait;
        int steps = gait is null ? Math.Clamp((int)(motion.Seconds * FramesPerSecond), 1, MostFrames) : GaitFrames;
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)];
        Vector3[] travel = gait is { Stride: not 0f }
            ? [Vector3.Zero, Vectors.Forward * gait.Stride]
            : [.. motion.Travel.Select(point => new Vector3(0f, point.Y, point.X))];
        return new AnimationClip
        {
            Name = name,
            Duration = gait is null ? motion.Seconds : motion.Seconds * MathF.Sqrt(Height / UsualHeight) / recipe.Tempo,
            Loops = motion.Loops || gait is not null,
            Frames = Array.ConvertAll(times, PoseAt),
            RootTravel = travel.Length == 0 ? [] : Array.ConvertAll(times, time => TravelAt(travel, time)),
            RootTurn = own.Turn,
            Markers = [.. MarkersOf(motion).OrderBy(marker => marker.Time)],
        };

        BonePose[] PoseAt(float time)
        {
            curves.Sample(time, _poser.Pose);
            for (int leg = 0; gait is not null && leg < rig.Legs.Count; leg++)
                _poser.Pose[(int)Control.FrontL + leg] += StepAt(gait, own.Turn, leg, time);
            return _poser.Solve();
        }
    }

    // A curve swings a little beyond its points, which must not take a jump below the ground that it started from.
    private Vector3 TravelAt(Vector3[] travel, float time) =>
        Vector3.Max(Curve.Through(travel, time), travel.Aggregate(Vector3.Min)) * Height;

    private Vector4 StepAt(Gait gait, float turn, int index, float time)
    {
        Leg leg = rig.Legs[index];
        float phase = Calc.Repeat(time - gait.Beats[index] + gait.Planted / 2f, 1f);
        float sweep = gait.Stride * gait.Planted / 2f;
        var landing = new Vector3(sweep, 0f, gait.Roll.X);
        var leaving = new Vector3(-sweep, 0f, gait.Roll.Y);
        bool isPlanted = phase < gait.Planted;
        float progress = isPlanted ? phase / gait.Planted : (phase - gait.Planted) / (1f - gait.Planted);
        Vector3 step = isPlanted
            ? Vector3.Lerp(landing, leaving, progress)
            : Curve.Through([leaving, .. leg.IsFront ? gait.Front : gait.Hind, landing], progress);

        // While the model turns, a planted foot goes round the origin the other way.
        float ahead = isPlanted ? 0.5f - progress : Calc.SmoothStep(0f, 1f, progress) - 0.5f;
        Vector3 circled =
            (Rotations.Around(Vectors.Up, turn * gait.Planted * ahead).Rotate(leg.Foot.Joint) - leg.Foot.Joint)
            / rig.Height;
        return new Vector4(step.X + circled.Z, MathF.Max(step.Y, 0f), step.Z, circled.X * leg.Side);
    }

    private static IEnumerable<ClipMarker> MarkersOf(Motion motion)
    {
        foreach ((string name, float[] times) in motion.Markers)
        foreach (float time in times)
            yield return new ClipMarker(name, time);
        if (motion.Gait is not { } gait)
            yield break;
        // The front feet stand for all four: a sound for every foot would be a rattle.
        foreach (float beat in (float[])[gait.Beats.X, gait.Beats.Y])
            yield return new ClipMarker(gait.Marker, Calc.Repeat(beat - gait.Planted / 2f, 1f));
    }
}
