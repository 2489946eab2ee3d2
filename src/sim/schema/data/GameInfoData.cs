/*
 * Collects the tuning of a match in one asset: the shared gameplay values, the kids, the horror,
 * the weapons, the bot and the score table. Rules read it through frame.Tuning, and
 * MasterData.gameInfoData holds the one selected last for the client. A caller that has a
 * character's fields goes through Of, which tests isHorror first and so reads idCharacter for kids
 * alone. A "with" copy is shallow: it shares the nested records and lists, so a change inside one
 * shows in both.
 */
namespace Dov.Sim;

/// <summary>The tuning of the game. Times are seconds and distances metres.</summary>
public sealed partial record GameInfoData : SimAsset
{
    public required Gameplay gameplay;

    /// <summary>The kids, by character id.</summary>
    public required List<Character> listCharacter;

    /// <summary>
    /// Kept outside listCharacter, so the horror takes up no kid id.
    /// </summary>
    public required Character horror;

    /// <summary>By <see cref="ItemKinds.WeaponIndex"/>.</summary>
    public required List<Weapon> listWeapons;

    public required IA ia;
    public required FinalPoints finalPoints;

    /// <summary>
    /// The id is the list index, so the order of listCharacter is part of the data: with three kids
    /// the valid ids are 0, 1 and 2. An id of 3 or -1 throws ArgumentOutOfRangeException, as
    /// nothing checks it here.
    /// </summary>
    public Character GetKid(int idCharacter) => listCharacter[idCharacter];

    public Character GetHorror() => horror;

    /// <summary>The record of a character, kid or horror.</summary>
    public Character Of(in CharacterFields fields) => fields.isHorror ? GetHorror() : GetKid(fields.idCharacter);

    /// <summary>The build and the pace of one character.</summary>
    public sealed record Character
    {
        public required string name;
        public required Fx maxSpeed;
        public required Fx acceleration;
        public required Fx braking;
        public required Fx maxSlope;
        public required Fx maxSlopeSpeed;
        public required Fx maxHealth;
        public required Fx damageMelee;
        public required Fx factorSpeedMelee;
        public required Fx factorDamageRanged;
        public required Fx neckHeight;
        public required Fx neckHeightCrouch;
        public required Fx aimPositionX;
        public required Fx aimPositionY;
        public required Fx aimPositionZ;
        public required Fx aimCrouchY;
        /// <summary>
        /// The shapes use MyFxVec3, so they need ToFxVec3 before they serve as an FxVec3;
        /// offsetOrigin of Weapon is one already.
        /// </summary>
        public required MyFxVec3 shapeCenter;
        public required MyFxVec3 shapeExtents;
        public required MyFxVec3 shapeCrouchCenter;
        public required MyFxVec3 shapeCrouchExtents;
        public required MyFxVec3 offsetInteratableTaken;
    }

    /// <summary>How one weapon shoots.</summary>
    public sealed record Weapon
    {
        public required byte chargeAmmo;

        /// <summary>Seconds between shots.</summary>
        public required Fx fireRate;

        public required Fx bulletSpeed;
        public required Fx maxDistance;

        /// <summary>The muzzle relative to the eye.</summary>
        public required FxVec3 offsetOrigin;
    }

    /// <summary>The bot's timing. The integer waits are whole seconds.</summary>
    public sealed record IA
    {
        public required short initWaitingTime;
        public required short minWaitLookAround;
        public required short maxWaitLookAround;
        public required short minWaitSkill;
        public required short maxWaitSkill;
        public required Fx minWaitPushMinigame;
        public required Fx maxWaitPushMinigame;
        public required short minWaitLaughing;
        public required short maxWaitLaughing;
        /// <summary>
        /// A squared distance, to be compared with another square: 5 metres is written as 25.
        /// </summary>
        public required short minDistanceSqrLookPlayer;
        public required Fx minFallTime;
        public required Fx minWaitingSmallHole;
        public required Fx maxWaitingSmallHole;
        public required Fx minDistanceSqrDetectSound;
    }

    /// <summary>The score table.</summary>
    public sealed record FinalPoints
    {
        public required int kidMaxWin;
        public required int kidMinWin;
        public required int kidPuzzleStep;
        public required int kidShotRod;
        public required List<int> kidPositions;
        public required int kidWinMinigame;
        public required int rodKillKid;
        public required int rodFrozen;
        public required int rodFat;
        public required int rodMaxPuzzle;
        public required int rodWinMinigame;
    }
}
