/*
 * Builds a character for a player slot and fills it from the join record and the tuning.
 * OnSetupCharacter creates the prototype, SetCharacterFields reads the record and hands its values
 * to SetCharacterData, and SetSpawn then puts the result on the map. Bot creation calls
 * SetCharacterData and SetSpawn directly, with no player slot. The pace values go into
 * CharacterFields first, because the movers of both the character and its companion agent are
 * initialised from there.
 */
namespace Dov.Sim;

public sealed partial class CharacterSetupSystem
{
    public void OnSetupCharacter(SimFrame frame, PlayerSlot player)
    {
        // A slot that already has a character is left alone, so a repeated request for the same
        // slot cannot create a second one.
        foreach (var existing in frame.All<CharacterFields>())
            if (existing.Value.Player == player)
                return;

        var character = AISystem.CreateProtoCharacter(frame);
        SetCharacterFields(frame, character, player, initSetup: true);
        SetSpawn(frame, character);
    }

    /// <summary>Fills a character from its slot's join record.</summary>
    public static void SetCharacterFields(SimFrame frame, EntityHandle character, PlayerSlot player, bool initSetup)
    {
        var record = frame.GetPlayerData(player.Index);
        SetCharacterData(
            frame,
            player,
            character,
            initSetup,
            record.Nickname ?? "",
            record.IdCharacter,
            record.withAdventage
        );
    }

    /// <param name="initSetup">Whether it is new, and so also gets its ammunition and its companion agent.</param>
    public static void SetCharacterData(
        SimFrame frame,
        PlayerSlot player,
        EntityHandle character,
        bool initSetup,
        string nickName,
        byte idCharacter,
        bool withAdventage
    )
    {
        ref var fields = ref frame.Get<CharacterFields>(character);
        fields.Player = player;
        fields.nickName = new(nickName);
        fields.idCharacter = idCharacter;
        // The Horror id and every id above it make a horror. This has to be settled before the rod
        // and the mover config are chosen below.
        fields.isHorror = idCharacter >= CharacterIds.Horror;
        fields.withAdventage = withAdventage;
        fields.state = CharacterState.Normal;
        fields.interactableTriggered = EntityHandle.None;
        fields.interactableTypeTaken = InteractableType.None;
        // Having a HorrorRod is what the rod handlers and the movement code test for, so a kid
        // must not get one.
        if (fields.isHorror)
            frame.Set(character, new HorrorRod());

        // The pace must be in the fields before InitMover runs, since InitMover copies speed,
        // acceleration, braking and slope from them.
        SetPace(ref fields, frame.Tuning.Of(fields));
        var mover = fields.isHorror ? frame.Setup.HorrorControllerConfig : frame.Setup.CharacterControllerConfig;
        InitMover(frame, character, mover, fields);
        UpdateColliderCrouch(frame, fields, ref frame.Get<Collider>(character));
        // A refill stops here. Going on would refill the ammunition, create a second agent and
        // count it in aiInGame again.
        if (!initSetup)
            return;
        // One index serves both lists: slot 0 of listAmmo gets the chargeAmmo of entry 0 in
        // listWeapons, and so on.
        for (var weapon = 0; weapon < ItemKinds.WeaponCount; weapon++)
            fields.listAmmo.In(frame)[weapon] = frame.Tuning.listWeapons[weapon].chargeAmmo;
        CreateAgent(frame, character, fields);
    }

    /// <summary>Puts a character on its spawn point, unless it has been on one before.</summary>
    public static void SetSpawn(SimFrame frame, EntityHandle character)
    {
        ref var fields = ref frame.Get<CharacterFields>(character);
        if (!fields.spawnPoint.IsNone)
            return;
        fields.spawnPoint = TarneloTools.GetSpawnPosition(frame, character);
        // A point without a transform leaves the character where it stands.
        if (!frame.TryGet(fields.spawnPoint, out Transform3 spawn))
            return;
        frame.Get<Transform3>(character) = spawn;
        // Yaw goes into X and pitch into Y, the layout that LookRotation reads, so the aim starts
        // along the spawn's own facing.
        fields.fullRotation = new(spawn.Forward.Yaw, spawn.Forward.Pitch);
    }

    /// <summary>Gives a character's collider the size of its posture.</summary>
    public static void UpdateColliderCrouch(SimFrame frame, in CharacterFields fields, ref Collider collider)
    {
        // Has to run after each change of isCrouch, as the crouch handler does, or the collider
        // keeps the size of the old posture.
        var build = frame.Tuning.Of(fields);
        collider.Center = (fields.isCrouch ? build.shapeCrouchCenter : build.shapeCenter).ToFxVec3();
        collider.Extents = (fields.isCrouch ? build.shapeCrouchExtents : build.shapeExtents).ToFxVec3();
    }

    private static void SetPace(ref CharacterFields fields, GameInfoData.Character build)
    {
        fields.baseMaxSpeed = fields.maxSpeed = build.maxSpeed;
        fields.acceleration = build.acceleration;
        fields.braking = build.braking;
        fields.maxSlope = build.maxSlope;
        fields.maxSlopeSpeed = build.maxSlopeSpeed;
    }

    // The asset is shared by every match, so the character's values go into the mover's own copy.
    private static void InitMover(
        SimFrame frame,
        EntityHandle entity,
        AssetLink<MoverAsset> asset,
        in CharacterFields fields
    )
    {
        var config = frame.Assets.Find(asset).Config with
        {
            Gravity = frame.Tuning.gameplay.gravity,
            MaxSpeed = fields.maxSpeed,
            Acceleration = fields.acceleration,
            Braking = fields.braking,
            MaxSlope = fields.maxSlope,
            MaxSlopeSpeed = fields.maxSlopeSpeed,
        };
        // For a steered character, MaxSpeed is only a starting value: MovementSystem overwrites it
        // in every tick in which it steers.
        frame.Get<CharacterMover>(entity).Init(config);
    }

    private static void CreateAgent(SimFrame frame, EntityHandle character, in CharacterFields fields)
    {
        // The agent starts on the character's current transform. Creation gets here before
        // SetSpawn, which is why the bot's creation copies the transform to the agent once more
        // after placing the bot.
        var agent = frame.Create(frame.Assets.Find(frame.Setup.prototypeAgent));
        frame.Get<Transform3>(agent) = frame.Get<Transform3>(character);
        frame.Get<IAAgent>(agent).iaPlayer = character;
        // The agent has its own controller asset but takes the character's pace, so both start
        // with the same limits.
        InitMover(frame, agent, frame.Setup.AgentControllerConfig, fields);

        ref var mind = ref frame.Get<IABehaviour>(character);
        // The link runs both ways: iaPlayer leads from the agent to the character, and this leads
        // back.
        mind.agent = agent;
        mind.enemyQueryIndex = -1;
        mind.hasToMove = true;
        // Counts every agent made, so a human's character raises it just as a bot does.
        frame.Match.aiInGame++;
    }
}
