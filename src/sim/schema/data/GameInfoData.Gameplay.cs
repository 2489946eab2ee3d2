/*
 * Holds the part of the tuning that the whole match shares: movement, detection, the horror's
 * skill, the duel, the camera and the match clock. It nests in GameInfoData as a plain data
 * record, and rules reach it as frame.Tuning.gameplay. Each field is required, so an initializer
 * that leaves one out does not compile. The fields stay writable after that, and a write is seen
 * by every holder of the same record.
 */
namespace Dov.Sim;

public sealed partial record GameInfoData
{
    /// <summary>The values that belong to no one character or weapon. The tuning file explains each.</summary>
    public sealed record Gameplay
    {
        public required Fx gravity;
        public required Fx moveBackFactor;
        public required Fx moveXFactor;
        public required Fx limitYFactorX;
        public required Fx crouchFactor;
        public required Fx crouchFactorHorror;
        public required int waitMatchmaking;
        public required int playerTTL;
        /// <summary>
        /// An int, so whole seconds only. GameExtraData has its own WaitStart, and that is the one
        /// documented as the limit for missing humans.
        /// </summary>
        public required int waitStart;
        public required Fx delayMessagesKid;
        public required Fx delayMessagesHorror;
        public required Fx stepsFXLifetime;
        public required Fx forceDropInteractable;
        public required Fx maxDistanceDetectInteractable;
        public required Fx maxDistanceDetectKid;
        public required Fx factorKidInjured;
        public required Fx factorKidDead;
        public required Fx factorBrust;
        public required Fx stickMinSpeed;
        public required Fx stickMaxBegin;
        public required Fx distanceMessageDetectRod;
        public required Fx horrorTimeStunned;
        /// <summary>
        /// A byte, like HorrorRod.iceCreams, so neither can pass 255.
        /// </summary>
        public required byte horrorIceCreams;
        public required Fx horrorSkillTime;
        public required Fx horrorSkillSpeedMultiplier;
        public required Fx horrorSkillDistance;
        public required Fx horrorSkillRadius;
        public required Fx horrorSkillFreezeTime;
        public required Fx horrorFactorFreeze;
        public required Fx horrorSkillTimeAnimation;
        public required Fx horrorTimeInTube;
        public required Fx horrorFridgeTimeAnimation;
        public required Fx horrorCatchMiniGameTime;
        public required Fx horrorCatchMiniGameUpHarder;
        public required Fx horrorCatchMiniGameLimitUpHarder;
        public required Fx horrorCatchMiniGameTap;
        public required Fx horrorCatchMiniGameTimeKidIceCream;
        public required Fx horrorCatchMiniGameTimeNoSteps;
        public required Fx horrorPerfectTapVelocityFactor;
        public required Fx horrorMinigameMaxVelocity;
        public required Fx horrorMinigameMinVelocity;
        /// <summary>
        /// The same type as the count of feedings in EventCharacterUpdateFatLevel, which limits
        /// both to 0 to 255.
        /// </summary>
        public required byte maxFatLevel;
        public required Fx cameraFollowSpeed;
        public required Fx cameraClampAngle;
        public required Fx cameraSmoothRotation;

        /// <summary>The client overwrites this with the player's setting, so no rule of the match may read it.</summary>
        public required Fx cameraDragSpeedFactor;

        public required Fx cameraMinDragSpeed;
        public required Fx cameraMaxDragSpeed;
        public required Fx gameplaySeconds;
        public required Fx extraTimePerPlayer;
        public required Fx brustSeconds;
    }
}
