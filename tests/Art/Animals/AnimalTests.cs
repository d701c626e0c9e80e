/*
 * Checks the built-in animals by posing their skeletons from the clips' frames and measuring where
 * feet and skin end up, and checks that mistakes in a recipe are reported. The two clip tests walk
 * through Cast, gather a line for each fault and assert only at the end, so one run names them
 * all. Cast loads the models while it is enumerated, which both do with a TestWorld open.
 */
using Sarvoki.Desktop;

namespace Sarvoki.Tests;

public sealed class AnimalTests
{
    private const string Folder = "Models/Animals/";

    private static IEnumerable<(string Name, Model Model)> Cast =>
        GameHost
            .BuiltInContent.Files.Select(ContentSource.ResourcePathOf)
            .Where(path => path.StartsWith(Folder, StringComparison.Ordinal) && !path.Contains("Families"))
            .Select(path => (path[Folder.Length..], Resources.Load<Model>(path)!));

    [Fact]
    public void A_planted_foot_stays_where_it_is_in_every_gait()
    {
        using var world = new TestWorld();
        List<string> faults = [];
        // The foot bones are used as array indices below without a check, so animals that lack
        // hind feet have to be left out here.
        foreach ((string name, Model model) in Cast.Where(animal => animal.Model.Skeleton!.IndexOf("HindFootL") > 0))
        foreach (string gait in (string[])["Walk", "Trot", "Gallop", "Back"])
        foreach (string foot in (string[])["FrontFootL", "FrontFootR", "HindFootL", "HindFootR"])
        {
            AnimationClip clip = model.Clips[gait];
            int bone = model.Skeleton!.IndexOf(foot);
            // InverseRest undoes the bone's rest placement, so for a bone without rest rotation
            // the negated Y is the foot's height when the animal stands.
            float standing = -model.Skeleton.InverseRest[bone].Translation.Y;
            // The frames leave out the way the body travels. Without RootTravel added, a planted
            // foot would seem to slide backwards.
            Vector3[] path =
            [
                .. clip.Frames.Select(
                    (frame, i) => PoseOf(model, frame).ModelMatrices[bone].Translation + clip.RootTravel[i]
                ),
            ];
            // The first and the last step on the ground may hold the landing or the lift.
            float[] slides =
            [
                .. Enumerable
                    .Range(1, path.Length - 3)
                    .Where(i => path[(i - 1)..(i + 3)].All(place => MathF.Abs(place.Y - standing) < 1e-4f))
                    .Select(i => Vector3.Distance(path[i], path[i + 1])),
            ];
            // A step from frame i to i + 1 counts only if frames i - 1 to i + 2 are all at
            // standing height; with 10 frames, i runs from 1 to 7. A foot without such a step is a
            // fault too, and is tested first because Max throws on an empty array.
            if (slides.Length == 0 || slides.Max() > 0.002f)
                faults.Add(
                    $"{name} {gait} {foot}: {(slides.Length == 0 ? "is never planted" : $"slides {slides.Max()}")}"
                );
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void No_clip_pushes_a_body_through_the_ground()
    {
        using var world = new TestWorld();
        List<string> faults = [];
        foreach ((string name, Model model) in Cast)
        foreach (AnimationClip clip in model.Clips.Values)
        {
            // Not the level with which the clips were fitted to the ground.
            Mesh mesh = model.Levels[1].Parts[0].Mesh;
            // Skinning a whole mesh is done for every fourth frame only: a clip of 30 frames is
            // tested in 8 poses.
            float lowest = clip.Frames.Where((_, i) => i % 4 == 0).Min(frame => LowestOf(mesh, PoseOf(model, frame)));
            // The depth allowed grows with the animal: 0.06 for a diagonal of 2. The negated
            // comparison also reports NaN, which "lowest < limit" would let pass.
            if (!(lowest > -0.03f * model.Bounds.Size.Length()))
                faults.Add($"{name} {clip.Name}: {lowest}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("lumps: { Hump: { on: Withers, at: 0, size: 0.1 } }", "there is no bone Withers")]
    [InlineData("posture: { Trunk: 10 }", "there is no control, bone or pose Trunk")]
    [InlineData("patches: { Belly: { paint: Plaid } }", "\"Plaid\" is none of")]
    [InlineData("lumps: { Hump: { at: 0 } }", "needs a size or radii")]
    public void A_faulty_recipe_is_named_with_its_file(string change, string fault)
    {
        using var world = new TestWorld(("Odd.yaml", $"extends: {Folder}Gazelle\n{change}"));
        world.Log.AllowError(".yaml:");
        ContentCheck.Run(world.Content);
        Assert.Contains(world.Log.Errors, error => error.Contains("Odd.yaml:") && error.Contains(fault));
    }

    /// <summary>
    /// The frame is copied by index, so its bones must be in the skeleton's order.
    /// </summary>
    private static Pose PoseOf(Model model, BonePose[] frame)
    {
        var pose = new Pose(model.Skeleton!);
        frame.CopyTo(pose.Edit());
        return pose;
    }

    /// <summary>
    /// Each point is moved by its four bones and the heights are mixed by weight. A bone's matrix
    /// first undoes the rest placement and then applies the pose; the other order would tear the
    /// skin from the bones.
    /// </summary>
    private static float LowestOf(Mesh mesh, Pose pose)
    {
        Matrix4x4[] bones =
        [
            .. pose.ModelMatrices.ToArray().Select((matrix, i) => pose.Skeleton.InverseRest[i] * matrix),
        ];
        return mesh.Positions.Zip(mesh.Skin!, HeightOf).Min();

        float HeightOf(Vector3 point, SkinWeights skin) =>
            Vector3.Transform(point, bones[skin.Bone0]).Y * skin.Weights.X
            + Vector3.Transform(point, bones[skin.Bone1]).Y * skin.Weights.Y
            + Vector3.Transform(point, bones[skin.Bone2]).Y * skin.Weights.Z
            + Vector3.Transform(point, bones[skin.Bone3]).Y * skin.Weights.W;
    }
}
