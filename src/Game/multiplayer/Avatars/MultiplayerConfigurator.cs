/*
 * Sets up the player's template once and then removes itself. In a game alone, OnWake strips the
 * pose, view and animation networking. In a room the work waits for OnNetworkCreated, which gives
 * the animator its network graph and adds a NetworkPlayerController. On another player's copy it
 * also strips the local player logic, builds the floating label, applies the creation data and
 * marks the avatar on the map.
 */
namespace Assets.Scripts.Networking;

/// <summary>Makes the player's template an avatar in a room, or strips its networking parts for a game alone.</summary>
public sealed class MultiplayerConfigurator : NetworkComponent
{
    private const string AnimatorPath = "NetworkAnimatorPlayer";
    private const string LabelPath = "MultiplayerUi";
    private const float LabelScale = 0.00263f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(MultiplayerConfigurator));
    private static readonly Vector3 LabelPosition = new(0.005f, 1.43f, 0.733f);

    protected override void OnWake()
    {
        if (MultiplayerUtils.IsMultiplayer())
            return;
        Owner.Strip<PoseSync>(Log);
        Owner.Strip<NetworkView>(Log);
        Owner.Strip<NetworkPlayerAnimator>(Log);
        Destroy();
    }

    protected override void OnNetworkCreated()
    {
        Animator animator = Owner.Get<Animator>();
        animator.Graph = AppModel.ResourceManager.LoadPrefab<AnimatorGraph>(AnimatorPath, cache: true)!;
        // Read before StripPlayerLogic removes the Animal from a copy; without an Animal the type
        // is 0.
        animator.SetInt(HashIDsAnimal.Type, Owner.Find<Animal>()?.animalTypeID ?? 0);
        NetworkPlayerController controller = Owner.Add<NetworkPlayerController>();
        if (!IsMine)
        {
            StripPlayerLogic();
            // Has to come before ApplyCreationData: the controller skips label changes while it
            // has no world UI, so the name, level and icons would be lost without an error.
            BuildLabel(controller);
            // The stream moves a copy, and its clips must not move it a second time.
            (animator.UsesRealTime, animator.AppliesRootMotion) = (false, false);
            ApplyCreationData(controller);
            ShowOnMap();
        }
        Destroy();
    }

    /// <summary>
    /// A copy follows its owner's stream, so input, player rules and a physics body of its own
    /// would compete with it.
    /// </summary>
    private void StripPlayerLogic()
    {
        Owner.Strip<KelmoraPlayerInput>(Log);
        Owner.Strip<RpgPlayerController>(Log);
        Owner.Strip<Animal>(Log);
        Owner.Strip<RpgSystem>(Log);
        Owner.Strip<Body>(Log);
    }

    private void BuildLabel(NetworkPlayerController controller)
    {
        SceneObject label = AppModel.ResourceManager.LoadPrefab<Template>(LabelPath, cache: true)!.Spawn(Owner);
        (label.LocalPosition, label.LocalScale) = (LabelPosition, new Vector3(LabelScale));
        // The bar is the panel on the object that holds the PositionMarker, so the label template
        // needs that marker.
        controller.SetProgressBar(label.GetInChildren<PositionMarker>().Owner.Get<Panel>());
        NetworkPlayerWorldUi worldUi = label.Get<NetworkPlayerWorldUi>();
        worldUi.Init(View.Id);
        controller.SetWorldUi(worldUi);
    }

    private void ApplyCreationData(NetworkPlayerController controller)
    {
        // Matches only exactly five values of these types in this order. A sixth value, or a level
        // sent as a long, fails the whole match, and the copy stays without skin, name and level.
        if (View.CreationData is not [string rawName, string skin, int level, int clan, int icon])
        {
            Log.ErrF("The creation data of avatar {0} is not a name, a skin, a level, a clan and an icon", View.Id);
            return;
        }
        controller.SetSkin(skin);
        controller.SetName(Utils.GetUserNameFromRaw(rawName));
        controller.SetLevel(level);
        controller.SetClanIcon(clan);
        controller.SetChatIcon(icon);
    }

    private void ShowOnMap()
    {
        // An avatar without a marker is reported and merely stays off the map.
        if (Owner.FindOrReport<MapNGUIMarker>(Log) is { } marker)
            (marker.isActive, marker.isPermanent, marker.isPulsing, marker.IsBoss) = (true, true, false, false);
    }
}
