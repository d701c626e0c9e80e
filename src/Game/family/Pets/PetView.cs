/*
 * Shows one pet as for sale, ready to summon or summoned, and passes its buttons on to
 * PetController. The card keeps no state of its own: SummonCheck reads everything anew whenever
 * the card is enabled, a pet is summoned or dismissed, or this one is bought.
 */
namespace GameNGUI.Scripts;

/// <summary>One pet's card in the pet window.</summary>
public sealed class PetView : Component
{
    [Authored]
    private int _id;

    [Authored]
    private SceneObject _breedBtn = null!;

    [Authored]
    private SceneObject _summonBtn = null!;

    [Authored]
    private SceneObject _unsummonBtn = null!;

    [Authored]
    private Label _priceLabel = null!;

    /// <summary>Shown until the pet has hatched.</summary>
    [Authored]
    private SceneObject _egg = null!;

    public void Summon()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        PetController.I?.SummonPet(_id);
    }

    public void Unsummon()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        PetController.I?.UnsummonPet();
    }

    public void Breed()
    {
        // Comparing with true also stops here when there is no controller and the answer is null.
        if (PetController.I?.BreedPet(_id) != true)
            return;
        // A purchase raises no event, so the card must refresh itself.
        SummonCheck();
        PetUIController.I?.ShowHatching(_id);
    }

    protected override void OnEnabled()
    {
        // The event is static and outlives the card, so OnDisabled has to take the handler off;
        // the check that follows catches up on what changed meanwhile.
        PetController.OnPetSummoned += SummonCheck;
        SummonCheck();
    }

    protected override void OnDisabled() => PetController.OnPetSummoned -= SummonCheck;

    private void SummonCheck()
    {
        if (PetController.I is not { } pets)
            return;
        (bool isOwned, bool isSummoned) = (pets.IsPetOwned(_id), pets.IsCurrentPetHasId(_id));
        if (!isOwned)
            _priceLabel.ShowNumber(pets.GetPriceForPet(_id));
        _priceLabel.Owner.SetActive(!isOwned);
        _egg.SetActive(!isOwned);
        _breedBtn.SetActive(!isOwned);
        _summonBtn.SetActive(isOwned && !isSummoned);
        _unsummonBtn.SetActive(isOwned && isSummoned);
    }
}
