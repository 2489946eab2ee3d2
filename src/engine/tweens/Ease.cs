namespace Dov.Engine;

/// <summary>The shape of a tween's progress over its time.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    InSine,
    OutSine,
    InOutSine,

    /// <summary>Swings back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little before it settles.</summary>
    OutBack,
}

public static class EaseCurves
{
    // Gives a swing of one tenth of the distance.
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) =>
        t >= 1
            ? 1
            : ease switch
            {
                Ease.OutQuad => t * (2 - t),
                Ease.InSine => 1 - float.CosPi(t / 2),
                Ease.OutSine => float.SinPi(t / 2),
                Ease.InOutSine => (1 - float.CosPi(t)) / 2,
                Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
                Ease.OutBack => 1 - Ease.InBack.At(1 - t),
                _ => t,
            };
}
