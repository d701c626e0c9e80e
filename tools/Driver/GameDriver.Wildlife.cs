namespace Sarvoki.Driver;

public sealed partial class GameDriver
{
    /// <summary>Puts an animal of a species on the ground in front of the player.</summary>
    /// <param name="turn">Its heading, counted from the player's: 0 shows the player its back.</param>
    public SceneObject SpawnAhead(string species, float distance, float turn = 0f)
    {
        SceneObject animal = Ask(() =>
        {
            Vector3 place = Player!.Position + Player.Forward.Flat().Unit() * distance;
            Physics.CastDown(
                place with
                {
                    Y = AboveAllGround,
                },
                float.PositiveInfinity,
                Layers.Walkable,
                out RayHit ground
            );
            return Resources
                .Require<Template>($"Prefabs/Animals/{species}")
                .Spawn(ground.Point, Rotations.Around(Vectors.Up, Player.Forward.Yaw() + turn));
        });
        Step(2);
        return animal;
    }
}
