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
        Listen<EventCharacterShot>(CharacterShot);
    }

    private void CharacterWeaponBulletAvailable(EventCharacterWeaponBulletAvailable available)
    {
        if (available.character == currentCharacter)
            Load(available.weapon);
    }

    private void Load(InteractableType weapon) =>
        currentBullet ??= Resources.Spawn<BulletFake>(BulletFake.PathOf(weapon), geoShotPoint.Object);

    private void CharacterShot(EventCharacterShot shot)
    {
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

        audioSource.PlayOnce(SoundManager.instance.soundBank.shotWeapons.GetValueOrDefault(shot.weapon));
        fxShot?.Play();
        Tweens.Between(Object, 1, 0, RecoilSeconds, Recoil);
    }

    private void Recoil(float amount)
    {
        geoRecoil.LocalPosition = -Vector3.UnitZ * RecoilMetres * amount;
        geoRecoil.LocalEuler = -Vector3.UnitX * RecoilDegrees * amount;
    }
}
