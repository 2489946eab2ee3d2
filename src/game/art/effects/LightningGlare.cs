namespace Dov.Art;

/// <summary>Lights up the whole place while a bolt of this object's effects is in the sky.</summary>
internal sealed class LightningGlare : Component
{
    public static readonly Color Glare = new(1.7f, 1.8f, 2.1f);

    private ParticleEffect[] bolts = [];
    private Surroundings? glaring;
    private Color usualTint;

    protected override void OnCreate() => bolts = [.. Object.GetAll<ParticleEffect>()];

    protected override void OnUpdate()
    {
        if (!Array.Exists(bolts, static bolt => bolt.ParticleCount > 0))
        {
            Restore();
            return;
        }
        if (glaring is null)
            (glaring, usualTint) = (Surroundings.Current, Surroundings.Current.LightTint);
        glaring.LightTint = Color.Lerp(usualTint, Glare, Noise.Smooth(new Vector3((float)Time.Now * 14, 0, 0)));
    }

    protected override void OnDisable() => Restore();

    private void Restore()
    {
        glaring?.LightTint = usualTint;
        glaring = null;
    }
}
