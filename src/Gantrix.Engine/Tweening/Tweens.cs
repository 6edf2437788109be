/*
 * Keeps one list of tweens per game and moves them on with each call of Advance. The extension
 * methods build tweens through Tween.To, giving it closures that read and write the scene object.
 * Nested and inactive tweens leave the list at the end of Advance, not at the moment they are
 * killed there.
 */
namespace Gantrix.Engine.Tweening;

/// <summary>Runs the tweens, and offers the common ones on scene objects.</summary>
public static class Tweens
{
    static readonly PerGame<List<Tween>> all = new(() => []);

    public static Tween TweenPosition(this SceneObject o, Vector3 end, float seconds) =>
        Tween.To(o, () => o.Position, v => o.Position = v, end, seconds);

    public static Tween TweenLocalPosition(this SceneObject o, Vector3 end, float seconds) =>
        Tween.To(o, () => o.LocalPosition, v => o.LocalPosition = v, end, seconds);

    /// <summary>
    /// Takes the current position at each write and replaces X alone, so a TweenY on the same
    /// object can run alongside.
    /// </summary>
    public static Tween TweenX(this SceneObject o, float end, float seconds) =>
        Tween.To(o, () => o.Position.X, x => o.Position = o.Position with { X = x }, end, seconds);

    public static Tween TweenY(this SceneObject o, float end, float seconds) =>
        Tween.To(o, () => o.Position.Y, y => o.Position = o.Position with { Y = y }, end, seconds);

    public static Tween TweenScale(this SceneObject o, Vector3 end, float seconds) =>
        Tween.To(o, () => o.LocalScale, v => o.LocalScale = v, end, seconds);

    /// <summary>Ends every tween that has this target, apart from those inside sequences.</summary>
    public static void KillTweens(this SceneElement target, bool complete = false)
    {
        // FindAll returns a separate list, so the shared one may change while Complete and Kill
        // run.
        foreach (var tween in all.Value.FindAll(tween => tween.Target == target && !tween.IsNested))
        {
            if (complete) tween.Complete();
            tween.Kill();
        }
    }

    internal static void Add(Tween tween) => all.Value.Add(tween);

    internal static void Advance(bool fixedStep)
    {
        var tweens = all.Value;
        // The count is read once, so a tween added during the pass waits for the next one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target is { IsDestroyed: true }) tween.Kill();
            // Clock.Fixed tweens move only when fixedStep is true, and those on other clocks only
            // when it is false.
            if (tween.IsNested || !tween.IsActive || (tween.Clock == Clock.Fixed) != fixedStep) continue;
            try
            {
                tween.Advance(tween.Clock == Clock.Real ? Time.RealDelta : Time.Delta);
            }
            catch (Exception e) when (Log.Survives(e))
            {
                tween.Kill();
            }
        }
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
