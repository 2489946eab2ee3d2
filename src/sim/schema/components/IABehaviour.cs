namespace Dov.Sim;

/// <summary>The bot's mind. Every character has one; it acts only where <see cref="handleByIA"/> is set.</summary>
public struct IABehaviour
{
    public IAState state;

    /// <summary>This tick's queued line of sight, or -1.</summary>
    public int enemyQueryIndex;

    /// <summary>A tap is due in the duel.</summary>
    public Bool32 canAttack;

    /// <summary>The start delay is over.</summary>
    public Bool32 canWork;

    public Bool32 handleByIA;
    public Bool32 hasLookTarget;
    public Bool32 hasToMove;

    /// <summary>The bot is crawling through a hole. Its posture is in <see cref="CharacterFields"/>.</summary>
    public Bool32 isCrouch;

    public Bool32 lookingAround;
    public Bool32 prepareFalling;
    public Bool32 tryUseSkill;
    public Bool32 waitingForSmallHole;
    public EntityHandle agent;
    public EntityHandle currentTarget;
    public EntityHandle hitEntity;
    public EntityHandle lastSoundCharacter;

    /// <summary>The squared distance to the chased kid.</summary>
    public Fx currentEnemyDistance;

    public Fx fallTiming;

    /// <summary>How far the crawl has come, from <see cref="lerpOrigin"/> (0) to <see cref="lerpDestiny"/> (1).</summary>
    public Fx lerpValue;

    public Fx progressLookAround;
    public Fx smallHoleWaitingTimer;
    public Fx waitingAttack;
    public Fx waitingLaughing;
    public Fx waitingLookingAround;
    public Fx waitingSkill;
    public Fx waitingTimer;

    /// <summary>Where the body is held during a duel.</summary>
    public FxVec3 frontPlayerPosition;

    public FxVec3 hitPoint;
    public FxVec3 lerpDestiny;
    public FxVec3 lerpOrigin;
    public FxVec3 lookTarget;
    public FxVec3 targetPos;
}
