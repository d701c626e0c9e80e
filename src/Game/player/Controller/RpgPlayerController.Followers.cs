namespace Vantoro;

public sealed partial class RpgPlayerController
{
    private readonly List<PetAi> _pets = [];

    /// <summary>The mate and the cubs that are out with the player.</summary>
    public IReadOnlyList<PetAi> Pets => _pets;

    public void FindPets()
    {
        _pets.Clear();
        // After a respawn the old family is still there until the frame ends.
        _pets.AddRange(Stage.FindAll<PetAi>().FindAll(static pet => pet.Enabled && !pet.IsDoomed));
    }

    public void EnablePets(bool state) => _pets.ForEach(pet => pet.Enabled = state);

    public void IdlePets() => _pets.ForEach(static pet => pet.Idle());
}
