namespace Dov.Sim;

/// <summary>
/// How a match is set up. The front end writes its choices into the loaded asset; those that the rules read travel to
/// every peer in the <see cref="MatchConfig"/>, and each simulation works on its own copy.
/// </summary>
public sealed record GameExtraData : SimAsset
{
    public required int idMap;
    public required GameMode gameMode;

    /// <summary>The humans expected in the match.</summary>
    public required int totalPlayers;
    public required int idIASetup;
    public required bool destroyLocalModel;
    public required bool doRandomSpawns;

    /// <summary>Whether a bot plays the horror when no human does.</summary>
    public required bool enableIA;

    /// <summary>After this many seconds the match starts without the humans who are still missing.</summary>
    public required Fx WaitStart;
    public required AssetLink<GameInfoData> gameInfoData;
    public required AssetLink<GameInfoData> gameInfoTutorialData;
    public required List<AssetLink<SimMap>> listMapAssets;
    public required List<WeaponPrototypes> weaponList;
    public required AssetLink<EntityTemplate> prototypeCharacter;
    public required AssetLink<EntityTemplate> prototypeAgent;
    public required AssetLink<MoverAsset> CharacterControllerConfig;
    public required AssetLink<MoverAsset> HorrorControllerConfig;
    public required AssetLink<MoverAsset> AgentControllerConfig;
    public required LayerSetup layerSetup;

    public enum GameMode
    {
        Tutorial,
        Solo,
        Duos,
        Private,
    }

    /// <summary>The choices that the rules read, as a <see cref="MatchConfig.Setup"/>.</summary>
    public long PackSetup() => (long)(byte)gameMode | (long)(byte)totalPlayers << 8 | (enableIA ? 1L : 0) << 16;

    /// <summary>A copy with the choices of a <see cref="MatchConfig.Setup"/>.</summary>
    public GameExtraData WithSetup(long setup) =>
        this with
        {
            gameMode = (GameMode)(byte)setup,
            totalPlayers = (byte)(setup >> 8),
            enableIA = (setup >> 16 & 1) != 0,
        };

    /// <summary>The templates that belong to one weapon: itself, its charger and its bullet.</summary>
    public sealed record WeaponPrototypes(
        AssetLink<EntityTemplate> InteractableWeaponPrototypeRef,
        AssetLink<EntityTemplate> InteractableAmmoPrototypeRef,
        AssetLink<EntityTemplate> ProjectilePrototypeRef
    );

    /// <summary>What each kind of query can hit.</summary>
    public sealed record LayerSetup
    {
        public required LayerMask interactableRayHit;
        public required LayerMask horrorRayHit;
        public required LayerMask movementLayermask;
        public required LayerMask movementCrouchLayermask;
        public required LayerMask bulletLayermask;
        public required LayerMask seePlayerLayermask;
        public required LayerMask checkEnviroment;
    }
}
