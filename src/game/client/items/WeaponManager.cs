using Dov.Foundation;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>A held weapon: it keeps a bullet's model in its muzzle and lets it fly when the simulation shoots.</summary>
public sealed class WeaponManager : SimCallbacks
{
    private const float RecoilSeconds = 0.28f;
    private const float RecoilDegrees = 14;
    private const float RecoilMetres = 0.06f;

    public required Transform geoShotPoint;

    /// <summary>The part that kicks back at a shot, from the origin of the weapon's object.</summary>
    public required Transform geoRecoil;
    public required SoundSource audioSource;
    public ParticleEffect? fxShot;
    public EntityHandle currentCharacter;
    public BulletFake? currentBullet;

    /// <summary>The ticks of the shots that have been heard and not yet verified.</summary>
    private readonly List<int> heardShots = [];

    public void Setup(SimGame game, EntityHandle character)
    {
        currentCharacter = character;

        // The news of the first bullet stands with the verified take, before the hand has made this model.
        var fields = game.Verified.Get<CharacterFields>(character);
        var weapon = fields.interactableTypeTaken;
        if (weapon.IsWeapon() && fields.listAmmo.In(game.Verified)[weapon.WeaponIndex()] > 0)
            Load(weapon);
    }

    protected override void Subscribe()
    {
        Listen<EventCharacterWeaponBulletAvailable>(CharacterWeaponBulletAvailable);
        ListenAtOnce<EventCharacterShot>(Bang);
        Listen<EventCharacterShot>(CharacterShot);
    }

    private void CharacterWeaponBulletAvailable(EventCharacterWeaponBulletAvailable available)
    {
        if (available.character == currentCharacter)
            Load(available.weapon);
    }

    private void Load(InteractableType weapon) =>
        currentBullet ??= Resources.Spawn<BulletFake>(BulletFake.PathOf(weapon), geoShotPoint.Object);

    // The shooter hears and sees the shot as they fire, and the others as soon as they learn of it. A shot that a
    // correction aims anew is the same shot, and one that never was is not taken back: the bang is over by then.
    private Action? Bang(EventCharacterShot shot)
    {
        if (shot.character != currentCharacter || heardShots.Contains(shot.Tick))
            return null;
        heardShots.Add(shot.Tick);
        audioSource.PlayOnce(SoundManager.instance.soundBank.shotWeapons.GetValueOrDefault(shot.weapon));
        fxShot?.Play();
        Tweens.Between(Object, 1, 0, RecoilSeconds, Recoil);
        return null;
    }

    // The bullet flies with the verified frames, which tell where it lands.
    private void CharacterShot(EventCharacterShot shot)
    {
        heardShots.RemoveAll(tick => tick <= shot.Game.Verified.Tick);
        if (shot.character != currentCharacter)
            return;

        // A bullet leaves even if the muzzle never heard of it.
        Load(shot.weapon);
        if (currentBullet is not { } bullet)
            return;
        currentBullet = null;
        bullet.Object.SetParent(GameDirector.instance.Object, keepWorldPose: true);
        bullet.Transform.LocalScale = Vector3.One;
        bullet.Setup(shot.bullet, shot.weapon, shot.destiny.ToVector3(), shot.speed.ToFloat());
    }

    private void Recoil(float amount)
    {
        geoRecoil.LocalPosition = -Vector3.UnitZ * RecoilMetres * amount;
        geoRecoil.LocalEuler = -Vector3.UnitX * RecoilDegrees * amount;
    }
}
