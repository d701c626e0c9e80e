/*
 * Holds the player's dealings with pets: which are bought, which one is summoned, and the model
 * that flies in the world. Purchases and the summoned id live in LocalStorage, while _pet is only
 * the live object, so SpawnPet can bring the stored pet back when the model is missing. Buying
 * does not summon; that is a step of its own. Summoning and unsummoning raise OnPetSummoned, by
 * which the cards in the pet window refresh.
 */
using System.Globalization;

namespace Vantoro;

/// <summary>Sells the flying pets, and keeps the one that is summoned.</summary>
public sealed class PetController : Component
{
    private const string SummonedKey = "summoned_pet";
    private const string BoughtKeyPrefix = "pet_bought_";
    private const string PetTemplate = "Pet";
    private const int NoPet = -1;
    private const int FallbackPrice = 1000;
    private const int NearestSpawn = 3;
    private const int FarthestSpawn = 6;

    private static readonly ILog Log = LogManager.GetLogger(nameof(PetController));

    private DecorPetAi? _pet;

    public static event Action? OnPetSummoned;

    public static PetController? I
    {
        get => field.OrNull();
        private set;
    }

    public int CurrentPet
    {
        get => LocalStorage.GetInt(SummonedKey, NoPet);
        private set => LocalStorage.SetInt(SummonedKey, value);
    }

    /// <summary>
    /// Ids count from 0, and NoPet is -1, which is also what an empty storage gives.
    /// </summary>
    public bool IsPetSummoned => CurrentPet >= 0;

    public bool IsCurrentPetHasId(int id) => CurrentPet == id;

    public bool IsPetOwned(int id) => LocalStorage.GetInt(BoughtKey(id)) == 1;

    public void SpawnPet()
    {
        if (IsPetSummoned && !_pet.Exists())
            SpawnPetModel();
    }

    /// <summary>
    /// Does nothing without a live model. In multiplayer the id also goes into a room property,
    /// where present copies see the change and later ones find it on creation.
    /// </summary>
    public void SetSkin(int id)
    {
        if (!_pet.Exists())
            return;
        _pet.Skins.Set(id);
        if (MultiplayerUtils.IsMultiplayer())
            NetworkUtils.SetRoomProperty(_pet.SkinProperty, id);
    }

    public void SummonPet(int id)
    {
        // Stored first, because SpawnPetModel reads CurrentPet for the skin and the listeners of
        // the event compare their ids with it.
        CurrentPet = id;
        if (_pet.Exists())
            SetSkin(id);
        else
            SpawnPetModel();
        OnPetSummoned?.Invoke();
    }

    public void UnsummonPet()
    {
        if (_pet.Exists())
            RemovePet(_pet);
        _pet = null;
        CurrentPet = NoPet;
        OnPetSummoned?.Invoke();
    }

    public int GetPriceForPet(int id)
    {
        if (AppModel.GameState.Pets.FirstOrDefault(pet => pet.Id == id) is { } entry)
            return entry.Price;
        // An id that the game data lacks costs 1000 instead of nothing, so it cannot be had for
        // free.
        Log.ErrF("Price for id {0} not found", id);
        return FallbackPrice;
    }

    public bool HasCoinsForPet(int id) => GetCoins() >= GetPriceForPet(id);

    public int GetCoins() => RpgData.CoinsAmount;

    public void DecreaseCoins(int amount) => RpgData.ReduceCoins(amount);

    /// <summary>Buys a pet, and answers whether the coins were enough.</summary>
    public bool BreedPet(int id)
    {
        if (!HasCoinsForPet(id))
        {
            PetUIController.I?.ShowNoCoinsWindow();
            return false;
        }
        DecreaseCoins(GetPriceForPet(id));
        LocalStorage.SetInt(BoughtKey(id), 1);
        return true;
    }

    protected override void OnWake() => I = this;

    private static string BoughtKey(int id) => BoughtKeyPrefix + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The upper bound of the draw is exclusive, hence the + 1: the offset is 3, 4, 5 or 6.
    /// </summary>
    private static int SpawnOffset() => Dice.Range(NearestSpawn, FarthestSpawn + 1);

    private static void RemovePet(DecorPetAi pet)
    {
        if (MultiplayerUtils.IsMultiplayer())
            Rooms.Destroy(pet.Owner);
        else
            pet.Owner.Destroy();
    }

    private void SpawnPetModel()
    {
        if (RpgPlayerController.Instance is not { } player)
            return;
        // The pet starts 25 above the player, and its first SetHeight brings it down to flying
        // height over whatever ground is there.
        Vector3 position = player.Owner.Position + new Vector3(SpawnOffset(), DecorPetAi.DropHeight, SpawnOffset());
        string path = ResourceManager.ConcatPath(ResourceManager.PrefabFolder, PetTemplate);
        SceneObject? pet = MultiplayerUtils.IsMultiplayer()
            ? Rooms.Create(path, position, Quaternion.Identity, player.View.Id)
            : AppModel.ResourceManager.Load<Template>(path, cache: true)?.Spawn(position, Quaternion.Identity);
        // If nothing could be created, _pet becomes null and SetSkin returns at once; CurrentPet
        // stays stored, so a later SpawnPet tries again.
        _pet = pet?.Get<DecorPetAi>();
        SetSkin(CurrentPet);
    }
}
