/*
 * Photographs one animal body climbing, jumping, falling, wading and swimming, without the
 * player's controls. Release puts a fresh animal on the ground and sets it walking forward, and
 * the shot then waits for a time or a state before each picture. Take moves the camera beside the
 * animal just before the picture, so the view follows wherever it has got to.
 */
namespace Sarvoki.Dev;

internal static class MovementShots
{
    /// <summary>The player's animal from the side: up the rock pile, off its ledge, and through the lake.</summary>
    [Shot]
    private static void Movement(Studio studio)
    {
        using GameDriver game = studio.Start(new GameOptions { FirstScene = null });
        game.Do(() => Resources.Require<Template>("Places/Savannah").Spawn());

        game.Do(() => Release(new Vector3(-80f, 0f, 10f), yaw: 90f));
        game.Wait(3f);
        Take("climbing");
        // Jump is raised for a single step and lowered again, like a short key press.
        game.Do(() => Cat.Jump = true);
        game.Step();
        game.Do(() => Cat.Jump = false);
        game.Wait(0.4f);
        Take("jumping");
        // The fall is recognised by its animation tag, since the moment the animal leaves the
        // ledge depends on its path.
        game.WaitUntil(() => Cat.Owner.Get<Animator>().Current.Tag == AnimalTags.Fall);
        game.Wait(0.1f);
        Take("falling");

        game.Do(() => SwimGPManager.I?.Owner.SetActive(false));
        game.Do(() => Release(new Vector3(78f, 0f, 42f), yaw: 0f));
        // Touching water is not enough: the surface must stand more than 0.25 above the animal's
        // feet for the wading to show.
        game.WaitUntil(() => Cat.IsInWater && Cat.waterlevel - Cat.Owner.Position.Y > 0.25f);
        Take("wading");
        game.WaitUntil(() => Cat.swim);
        game.Wait(2f);
        Take("swimming");

        void Take(string moment)
        {
            game.Do(LookFromTheSide);
            studio.Take(game, moment);
        }
    }

    /// <summary>
    /// Looked up anew at each use, because Release replaces the animal between the two halves of
    /// the shot.
    /// </summary>
    private static Animal Cat => Stage.Find<Animal>()!;

    private static void Release(Vector3 place, float yaw)
    {
        // The earlier animal is switched off before the new one is spawned, so that Cat finds the
        // new one.
        Stage.Find<Animal>()?.Owner.SetActive(false);
        // Only x and z of the place count. The ray starts at height 300 and reaches down to -200
        // to find the ground there.
        Physics.CastDown(place with { Y = 300f }, 500f, Layers.Walkable, out RayHit ground);
        Resources
            .Require<Template>("Prefabs/AnimalBody")
            .Spawn(setUp: cat => (cat.Position, cat.EulerAngles) = (ground.Point, new Vector3(0f, yaw, 0f)))
            .Get<Animal>()
            .Move(Vectors.Forward, Direction: false);
    }

    private const float SideDistance = 3.4f;

    /// <summary>Stands the camera beside the cat, on its right unless rock stands between them there.</summary>
    private static void LookFromTheSide()
    {
        SceneObject camera = (Camera.Main ?? new SceneObject("Camera").Add<Camera>()).Owner;
        SceneObject cat = Cat.Owner;
        Vector3 target = cat.Position + Vectors.Up * 0.4f - cat.Forward * 0.5f;
        Vector3 side = cat.Right * SideDistance + Vectors.Up * 1.5f;
        // Only the right side is tested; when it is blocked, the left is taken as it is.
        if (IsBlocked(target, cat.Position + side))
            side = -cat.Right * SideDistance + Vectors.Up * 1.5f;
        camera.Position = cat.Position + side;
        camera.LookAt(target);
    }

    private static bool IsBlocked(Vector3 from, Vector3 to)
    {
        // The two points must differ, as a zero way has no direction to normalize. The sphere of
        // 0.3 also catches rock that would only graze the line of sight.
        Vector3 way = to - from;
        return Physics.CastSphere(new Ray(from, Vector3.Normalize(way)), 0.3f, way.Length(), Layers.Walkable, out _);
    }
}
