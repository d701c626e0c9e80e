/*
 * Tests the conventions of rotations and of parented poses. Fixed cases pin the turning directions
 * and the order of the axes, while CsCheck samples angles for the round trips. The parenting test
 * follows one child through a change of parent and then a turn of that parent.
 */
using CsCheck;

namespace Sarvoki.Tests;

public class SpaceTests
{
    private static readonly Gen<Vector3> Triples = Gen.Float[-360f, 360f]
        .Array[3]
        .Select(numbers => new Vector3(numbers));

    [Fact]
    public void Positive_yaw_turns_right_and_roll_comes_first()
    {
        AssertNear(Vectors.Right, Rotations.FromEuler(0f, 90f, 0f).Rotate(Vectors.Forward));
        AssertNear(Vectors.Down, Rotations.FromEuler(90f, 0f, 0f).Rotate(Vectors.Forward));
        // Roll takes right to up, then pitch takes up to forward; with pitch first the result
        // would be up.
        AssertNear(Vectors.Forward, Rotations.FromEuler(90f, 0f, 90f).Rotate(Vectors.Right));
    }

    [Fact]
    public void Euler_angles_and_looking_give_the_same_rotation_back() =>
        Triples.Sample(angles =>
        {
            Quaternion rotation = Rotations.FromEuler(angles);
            Quaternion looking = Rotations.Looking(rotation.Rotate(Vectors.Forward), rotation.Rotate(Vectors.Up));
            // Rotations are compared, not angles, since several triples can describe the same one.
            return Rotations.Angle(rotation, Rotations.FromEuler(rotation.ToEuler())) < 1f
                && Rotations.Angle(rotation, looking) < 0.1f;
        });

    [Fact]
    public void A_new_parent_leaves_the_world_pose_as_it_was_and_then_carries_it()
    {
        using var world = new TestWorld();
        var parent = new SceneObject("Parent")
        {
            Position = new Vector3(1f, 2f, 3f),
            EulerAngles = new Vector3(0f, 90f, 0f),
            LocalScale = new Vector3(2f),
        };
        var child = new SceneObject("Child") { Position = new Vector3(5f, 2f, 3f) };

        child.SetParent(parent);
        // The child is 4 to the parent's right, which is its forward after the yaw; scale 2 halves
        // that.
        AssertNear(new Vector3(0f, 0f, 2f), child.LocalPosition);
        AssertNear(Vectors.Forward, child.Forward);
        AssertNear(Vector3.One, child.Scale);

        parent.Turn(0f, 90f, 0f);
        AssertNear(new Vector3(1f, 2f, -1f), child.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
