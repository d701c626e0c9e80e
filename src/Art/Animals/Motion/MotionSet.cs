namespace Sarvoki.Art;

/// <summary>
/// How a family of species moves. A pose is a map from controls to up to four numbers each; the name of one of
/// <see cref="Poses"/> is a control too, and adds that pose with a weight. Lengths are in heights of the hips.
/// </summary>
public sealed class MotionSet : ConfigAsset
{
    /// <summary>The weight of the species' own posture, beyond the 1 that every clip has.</summary>
    internal const string PostureName = "Posture";

    public Dictionary<string, Dictionary<string, float[]>> Poses { get; init; } = [];
    public required Dictionary<string, Motion> Clips { get; init; }

    internal IEnumerable<string> FindFaults(Dictionary<string, float[]> posture, Rig rig)
    {
        IEnumerable<string> used = Clips
            .Values.SelectMany(clip =>
                clip.Keys.Values.Append(clip.Hold)
                    .Append(clip.Waves)
                    .Append(clip.Twitches)
                    .SelectMany(pose => pose.Keys)
            )
            .Concat(Poses.Values.Append(posture).SelectMany(pose => pose.Keys));
        var controls = new Controls(rig);
        foreach (string name in used.Distinct())
        {
            if (name != PostureName && !Poses.ContainsKey(name) && controls.Find(name).Length == 0)
                yield return $"there is no control, bone or pose {name}";
        }
        foreach ((string name, Motion clip) in Clips)
        {
            if (clip.Like is null ? clip.Seconds <= 0f : Clips.GetValueOrDefault(clip.Like) is not { Like: null })
                yield return $"the clip {name} needs seconds, or must be like a clip that has them";
        }
    }
}

/// <summary>One clip: the sum of a held pose, key poses, waves and a gait. Its times run from 0 to 1.</summary>
public sealed class Motion
{
    /// <summary>Another clip that this one repeats, with its own <see cref="Hold"/> and <see cref="Turn"/> added.</summary>
    public string? Like { get; init; }

    public float Seconds { get; init; }
    public bool Loops { get; init; }
    public Dictionary<string, float[]> Hold { get; init; } = [];

    /// <summary>Whole poses at moments. A control that a key leaves out is at rest there.</summary>
    public Dictionary<float, Dictionary<string, float[]>> Keys { get; init; } = [];

    /// <summary>For each control: the cycles in the clip, the moment in a cycle of the peak, and the amplitudes.</summary>
    public Dictionary<string, float[]> Waves { get; init; } = [];

    /// <summary>Quick twitches of a control: the moment, and the values at its peak. A name may end in "#2" and so on.</summary>
    public Dictionary<string, float[]> Twitches { get; init; } = [];

    public Gait? Gait { get; init; }

    /// <summary>Degrees to the right over the whole clip.</summary>
    public float Turn { get; init; }

    /// <summary>How far the model's origin has come, forward and up, at evenly spaced moments.</summary>
    public Vector2[] Travel { get; init; } = [];

    public Dictionary<string, float[]> Markers { get; init; } = [];
}

/// <summary>Steps. A planted foot moves back exactly as fast as the body travels.</summary>
public sealed class Gait
{
    /// <summary>The distance covered in one cycle.</summary>
    public float Stride { get; init; }

    /// <summary>The share of the cycle for which a foot is planted.</summary>
    public required float Planted { get; init; }

    /// <summary>When each foot is halfway through its stance: front left, front right, hind left, hind right.</summary>
    public required Vector4 Beats { get; init; }

    /// <summary>The ankle's angle when the foot lands and when it leaves.</summary>
    public Vector2 Roll { get; init; }

    /// <summary>The places that a foot passes in the air: forward, up, and the ankle's angle.</summary>
    public required Vector3[] Front { get; init; }

    public required Vector3[] Hind { get; init; }

    /// <summary>The marker of each beat.</summary>
    public string Marker { get; init; } = "Step";
}
