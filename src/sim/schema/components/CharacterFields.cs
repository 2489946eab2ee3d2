namespace Dov.Sim;

/// <summary>Every character: kid or horror, human or bot.</summary>
public struct CharacterFields
{
    /// <summary>A kid's escapes since it was last fed. Each makes the next duel harder.</summary>
    public byte amountCatches;

    /// <summary>Kid: duels escaped. Horror: feedings that did not put the kid out.</summary>
    public byte encountersFat;

    /// <summary>The ice creams that a kid has been fed.</summary>
    public byte fatLevel;

    /// <summary>Kid: shots that hit the horror. Horror: kids frozen.</summary>
    public byte hitsFrozen;

    /// <summary>0 to 3 for a kid; 100 and up for the horror.</summary>
    public byte idCharacter;

    /// <summary>Kid: puzzle steps solved. Horror: kids put out.</summary>
    public byte puzzlesDefeated;

    public CharacterState state;

    /// <summary>The item carried. It has no entity until it is dropped.</summary>
    public InteractableType interactableTypeTaken;

    public int totalPoints;

    /// <summary>None for the bot.</summary>
    public PlayerSlot Player;

    public Bool32 canStand;

    /// <summary>The player's client has its view ready. It stays set when the connection drops.</summary>
    public Bool32 connected;

    public Bool32 isCrouch;
    public Bool32 isFreeze;
    public Bool32 isHorror;
    public Bool32 shotReloading;
    public Bool32 withAdventage;

    /// <summary>Shots left, by <see cref="ItemKinds.WeaponIndex"/>.</summary>
    public FrameList<byte> listAmmo;

    /// <summary>The item aimed at.</summary>
    public EntityHandle interactableTriggered;

    public EntityHandle spawnPoint;
    public Fx acceleration;
    public Fx baseMaxSpeed;
    public Fx braking;
    public Fx maxSlope;
    public Fx maxSlopeSpeed;
    public Fx maxSpeed;

    /// <summary>Seconds until the next shot.</summary>
    public Fx shotFireRate;

    public Fx timeCatchMinigameFinish;
    public Fx timeFreeze;

    /// <summary>The look angles in degrees: X is the yaw and Y the pitch, positive upwards.</summary>
    public FxVec2 fullRotation;

    public FxVec2 inputDirection;
    public FxVec3 aimDirection;
    public FxVec3 aimPosition;

    /// <summary>The eye relative to the character, eased: the client's camera pivot.</summary>
    public FxVec3 aimUIPosition;

    public FixedString32 nickName;
}
