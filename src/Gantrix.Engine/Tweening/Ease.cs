/*
 * Eases progress by splitting the enum value into a curve family and a form, so that only the In
 * curve of each family is written out and Apply mirrors it for the others.
 */
namespace Gantrix.Engine.Tweening;

public enum Ease
{
    /// <summary>
    /// Apply calculates with this order: Linear is 0, then each family takes three values as In,
    /// Out, InOut.
    /// </summary>
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>Maps 0 to 0 and 1 to 1; back and elastic curves overshoot in between.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1) return Scalar.Clamp01(t);
        // OutCubic is 8: 7 divided by 3 gives family 2 and form 1, so the curve is 7, InCubic,
        // mirrored.
        var (family, form) = Math.DivRem((int)ease - 1, 3);
        var curve = (Ease)(family * 3 + 1);
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => (MathF.Pow(1024, t) - 1) / 1023,
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.InElastic => In(Ease.InExpo, t) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => t * t * MathF.Abs(MathF.Cos(3.5f * MathF.PI * (1 - t) * (1 - t))),
    };
}
