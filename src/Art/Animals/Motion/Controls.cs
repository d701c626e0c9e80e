namespace Sarvoki.Art;

/// <summary>The controls that are not simply the pitch, yaw and roll of one bone.</summary>
internal enum Control
{
    /// <summary>Shifts the body: forward, up, right.</summary>
    Move,

    /// <summary>Turns the body about its middle.</summary>
    Body,

    /// <summary>Arches and bends the back.</summary>
    Flex,

    /// <summary>Turns every joint of the tail after the first.</summary>
    Curl,

    /// <summary>Closes the eyes, from 0 to 1.</summary>
    Blink,

    /// <summary>Swells the ribs.</summary>
    Breath,

    /// <summary>Stretches the whole body upward, or squashes it.</summary>
    Stretch,

    /// <summary>From 0 to 1, lowers the body until it rests on the ground.</summary>
    Settle,

    /// <summary>From 0 to 1, lowers the head until the mouth is at the ground.</summary>
    Stoop,

    /// <summary>From 0 to 1, how much the front and the hind feet go with the body and not with the ground.</summary>
    Carry,

    /// <summary>A foot: forward, up, the ankle's angle, outward.</summary>
    FrontL,
    FrontR,
    HindL,
    HindR,
}

/// <summary>Numbers the controls of one rig. A pose is an array with a value for each.</summary>
internal sealed class Controls(Rig rig)
{
    private static readonly int FirstBone = Enum.GetValues<Control>().Length;

    public int Count => FirstBone + rig.Bones.Count;

    public static int Of(RigBone bone) => FirstBone + bone.Index;

    /// <summary>The controls that a name stands for: one, both of a pair, or none.</summary>
    public int[] Find(string name)
    {
        name = name.Split('#')[0];
        if (Enum.TryParse(name, out Control control))
            return [(int)control];
        if (Enum.TryParse(name + "L", out control))
            return [(int)control, (int)control + 1];
        if (name == BoneNames.Tail && rig.Tail.Count > 0)
            return [Of(rig.Tail[0])];
        return rig.Find(name) is not { } bone ? []
            : bone.Name == name ? [Of(bone)]
            : [Of(bone), Of(bone.Twin)];
    }
}
