using System.Collections.Frozen;

namespace Assets.Scripts;

/// <summary>
/// What a downloaded place may hold: the components that a place is made of, and the few calls that its windows and
/// its trial make. A pack comes from a server's word, and the rest of the game's components act on the profile: the
/// tutorial wipes it when it wakes, a shop spends its coins. The built-in scenes are not held to this.
/// </summary>
public static class PlaceContent
{
    public static readonly FrozenSet<string> Components = FrozenSet.Create(
        StringComparer.Ordinal,
        [
            // What makes a scene one to play in, from the template that every place extends.
            nameof(LogicSceneLoader),
            nameof(AppModelInit),
            nameof(GameController),
            nameof(GeneralActions),
            nameof(MultiplayerGameController),
            nameof(DestroyIfMultiplayer),
            nameof(DestroyIfNotMultiplayer),
            nameof(PetController),
            nameof(PerksManager),
            nameof(Camera),
            nameof(AudioListener),
            nameof(SmoothFollow),
            nameof(CameraMarker),
            nameof(Camera2Controller),
            nameof(SlashAttackSideCamera),
            nameof(PounceAttackCamera),
            // The land and its props.
            nameof(Atmosphere),
            nameof(LandscapeView),
            nameof(MinimapPicture),
            nameof(DayNightCycle),
            nameof(ModelView),
            nameof(FixedProp),
            nameof(SpriteView),
            nameof(OnGround),
            nameof(CollisionBox),
            nameof(CollisionSphere),
            nameof(CollisionCapsule),
            nameof(CollisionPond),
            nameof(EnterWater),
            nameof(WatterTrigger),
            nameof(SimpleRotator),
            // Animals and their spawners, offline and online.
            nameof(AnimalDatabase),
            nameof(SpawnerManager),
            nameof(AnimalSpawner),
            nameof(NetworkAnimalSpawner),
            nameof(NetworkBossSpawner),
            nameof(MobAi),
            nameof(AnimalBehaviorTest),
            nameof(AnimalMotor),
            nameof(AnimalLook),
            nameof(AnimalMapMarker),
            nameof(Walker),
            nameof(GroundSnap),
            nameof(AlignMeshWithGround),
            nameof(LandAnimalWaterSystem),
            nameof(WaterAnimalWaterSystem),
            nameof(LiveSystem),
            nameof(Stats),
            nameof(StatUpdater),
            nameof(StatsMultiplayerUpdater),
            nameof(SlashAttackController),
            nameof(PounceTargetController),
            nameof(QuestItem),
            nameof(Animator),
            nameof(ClipPlayer),
            nameof(FeetOnGround),
            nameof(NetworkView),
            nameof(PoseSync),
            nameof(AnimatorSync),
            nameof(NetworkAnimalConfigurator),
            nameof(PrefabDb),
            nameof(Grabbable),
            nameof(GenericGrabbable),
            nameof(Eatable),
            // Regions, the quests of the place, the portal and the music.
            nameof(RegionMarker),
            nameof(SimpleQuestSystem),
            nameof(QuestGameElement),
            nameof(QuestPickup),
            nameof(MapNGUIMarker),
            nameof(PlayerPosMarker),
            nameof(PositionMarker),
            nameof(PortalTrigger),
            nameof(MusicPlayer),
            // Effects.
            nameof(ParticleEmitter),
            nameof(Destroyer),
            nameof(DamageLabel),
            nameof(WorldCanvas),
            // The snow event and its kin: coins, teleports, swimming walls and the temple.
            nameof(SnowmanBossController),
            nameof(SnowEventBoss),
            nameof(DailyChestController),
            nameof(SnowEventWindow),
            nameof(Coin),
            nameof(CoinTrigger),
            nameof(TeleportController),
            nameof(TeleportTrigger),
            nameof(SwimGPManager),
            nameof(SwimGPWall),
            nameof(TempleTrial),
            nameof(WaveSpawner),
            nameof(SpawnWithEffect),
            nameof(DoorOpener),
            nameof(OpenTempleDoor),
            // The widgets of the event's windows.
            nameof(Canvas),
            nameof(Panel),
            nameof(Column),
            nameof(Row),
            nameof(Label),
            nameof(Sprite),
            nameof(Button),
            nameof(AlphaTween),
            nameof(ScaleTween),
            nameof(UIBackKeyNavigation),
        ]
    );

    /// <summary>The bindings that a place may make, as component and method.</summary>
    public static readonly FrozenSet<string> Calls = FrozenSet.Create(
        StringComparer.Ordinal,
        [
            $"{nameof(SnowEventWindow)}.{nameof(SnowEventWindow.Close)}",
            $"{nameof(SnowmanBossController)}.{nameof(SnowmanBossController.RewardCoins)}",
            $"{nameof(SnowmanBossController)}.{nameof(SnowmanBossController.RewardXp)}",
            $"{nameof(TempleTrial)}.{nameof(TempleTrial.Begin)}",
            $"{nameof(TempleTrial)}.{nameof(TempleTrial.OnWaveCleared)}",
        ]
    );

    /// <summary>The first thing in the pack that a place may not hold, or null when it holds none.</summary>
    public static NamedComponent? FindForbidden(ContentSource pack) =>
        PackContents
            .ComponentsOf(pack)
            .Cast<NamedComponent?>()
            .FirstOrDefault(named =>
                named!.Value.Method is { } method
                    ? !Calls.Contains(named.Value.Name + "." + method)
                    : !Components.Contains(named.Value.Name)
            );
}
