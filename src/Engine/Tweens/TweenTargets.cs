/*
 * Builds tweens that read and write one property of a target through a pair of lambdas. All but
 * the spin go through Tween.Between, which reads the start value when the tween first advances,
 * not at the call, and sets the exact end value once the progress is 1. Each call makes a new
 * tween that plays at once, unless a sequence takes it over.
 */
namespace Quorvane.Engine;

/// <summary>Tweens of the engine's own properties. Rotations take the shortest way.</summary>
public static class TweenTargets
{
    public static Tween TweenPosition(this Transform target, Vector3 to, float duration) =>
        Tween.Between(() => target.Position, value => target.Position = value, to, duration, Vector3.Lerp);

    public static Tween TweenLocalPosition(this Transform target, Vector3 to, float duration) =>
        Tween.Between(() => target.LocalPosition, value => target.LocalPosition = value, to, duration, Vector3.Lerp);

    public static Tween TweenRotation(this Transform target, Quaternion to, float duration) =>
        Tween.Between(() => target.Rotation, value => target.Rotation = value, to, duration, Quaternion.Slerp);

    public static Tween TweenLocalRotation(this Transform target, Quaternion to, float duration) =>
        Tween.Between(
            () => target.LocalRotation,
            value => target.LocalRotation = value,
            to,
            duration,
            Quaternion.Slerp);

    /// <summary>Turns about the target's own axes by some degrees, which may be a full turn or more.</summary>
    public static Tween TweenSpin(this Transform target, Vector3 degrees, float duration)
    {
        var start = Quaternion.Identity;
        // Blending towards an end rotation would lose whole turns, so the angles themselves are
        // scaled and applied to the start captured at the first advance: 360 degrees at t = 0.5 is
        // a turn of 180.
        return new Tween(
            duration,
            () => start = target.LocalRotation,
            t => target.LocalRotation = start * Rotations.FromAngles(degrees * t));
    }

    public static Tween TweenScale(this Transform target, Vector3 to, float duration) =>
        Tween.Between(() => target.LocalScale, value => target.LocalScale = value, to, duration, Vector3.Lerp);

    public static Tween TweenOffset(this CanvasRect target, Vector2 to, float duration) =>
        Tween.Between(() => target.Offset, value => target.Offset = value, to, duration, Vector2.Lerp);

    /// <summary>
    /// An overshooting ease hands the setter values past the end on the way: from 0 to 1 with
    /// OutBack, t = 0.8 gives about 1.05.
    /// </summary>
    public static Tween TweenAlpha(this IFadable target, float to, float duration) =>
        Tween.Value(() => target.Alpha, value => target.Alpha = value, to, duration);

    public static Tween TweenFill(this Image target, float to, float duration) =>
        Tween.Value(() => target.Fill, value => target.Fill = value, to, duration);
}
