namespace Dov.Art;

/// <summary>Swells a kid's belly for as long as they wear one of the fat looks.</summary>
internal sealed class Waistline(MeshRenderer skin, Animator animator) : Component
{
    private const float SwellSeconds = 0.7f;

    private float fullness;

    protected override void OnUpdate()
    {
        var isFat = skin.Material == Looks.Fat || skin.Material == Looks.FatFrozen;
        fullness = Math.Clamp(fullness + (isFat ? 1 : -1) * Time.Delta / SwellSeconds, 0, 1);
        animator.SetLayerWeight(KidMotion.FatLayer, Ease.OutBack.At(fullness));
    }
}
