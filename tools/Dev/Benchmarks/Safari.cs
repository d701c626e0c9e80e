/*
 * Builds a moving scene to measure: one running cat with a camera as its child, and 149 gazelles
 * strewn over a wide ring around the same centre. Begin creates them through AddAnimal, which
 * gives each a model, an animator trigger and a Circler. From then on the Circlers do the work,
 * turning and placing their owners in every update, and the camera follows through its parent.
 */
namespace Sarvoki.Dev;

/// <summary>A cat that runs round the savannah with a camera behind it, and herds that walk along its way.</summary>
internal static class Safari
{
    private const int Animals = 150;
    private const float TourRadius = 70f;
    private const float HerdSpread = 55f;
    private const float HerdSight = 80f;

    public static void Begin()
    {
        SceneObject cat = AddAnimal("SarvokiMale", "StartRun", TourRadius, degrees: 0f, speed: 7f);
        var eye = new SceneObject("Camera", cat)
        {
            LocalPosition = new(0f, 2.2f, -4.5f),
            LocalEulerAngles = new(12f, 0f, 0f),
        };
        // The array is indexed by layer number. Cat and herd share one layer, so the 80 limit
        // falls on the gazelles too.
        eye.Add<Camera>().CullDistances =
        [
            .. Enumerable.Range(0, Layers.Count).Select(layer => layer == cat.Layer ? HerdSight : 0f),
        ];

        // Starts at 1 because the cat is the first of the 150; gazelle 1 stands at 2.4 degrees.
        for (int i = 1; i < Animals; i++)
            AddAnimal(
                "Gazelle",
                "StartWalk",
                TourRadius + Dice.Range(-HerdSpread, HerdSpread),
                360f * i / Animals,
                speed: 1.2f
            );
    }

    private static SceneObject AddAnimal(string species, string gait, float radius, float degrees, float speed)
    {
        var animal = new SceneObject(species) { Layer = Layers.IndexOf("Animals") };
        animal.Add<ModelView>(view => view.Model = Resources.Require<Model>($"Models/Animals/{species}"));
        animal
            .Add<Animator>(animator => animator.Graph = Resources.Require<AnimatorGraph>("Animators/Animal"))
            .SetTrigger(gait);
        animal.Add<Circler>(circler => (circler.Radius, circler.Degrees, circler.Speed) = (radius, degrees, speed));
        return animal;
    }

    /// <summary>Moves its object over the ground, round the middle of the world.</summary>
    private sealed class Circler : Component
    {
        private const float SkyHeight = 300f;

        private readonly LayerMask _ground = Layers.Mask("TerrainLayer");

        public float Radius { get; set; }
        public float Degrees { get; set; }
        public float Speed { get; set; }

        protected override void OnUpdate()
        {
            // Arc length over radius gives radians: the cat's 7 / 70 is 0.1 a second, about 5.7
            // degrees.
            Degrees += Speed * Time.Delta / Radius * Calc.ToDegrees;
            Owner.EulerAngles = new Vector3(0f, Degrees, 0f);
            // Owner.Right depends on the angle set just above. If no ground is hit, the object
            // keeps its last position.
            if (Physics.CastDown(Vectors.Up * SkyHeight - Owner.Right * Radius, SkyHeight, _ground, out RayHit hit))
                Owner.Position = hit.Point;
        }
    }
}
