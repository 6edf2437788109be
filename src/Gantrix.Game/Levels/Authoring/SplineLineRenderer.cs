namespace Gantrix.Game.Levels;

/// <summary>Bends its object's line into a smooth curve through the object's children, and follows them as they move.</summary>
public sealed class SplineLineRenderer : Component
{
    const int StepsPerSpan = 12;

    protected override void OnLateUpdate()
    {
        var points = Owner.Require<LineRenderer>().Points;
        points.Clear();
        for (var step = 0; step <= (Owner.Children.Count - 1) * StepsPerSpan; step++)
        {
            var (span, t) = (step / StepsPerSpan, (float)(step % StepsPerSpan) / StepsPerSpan);
            var (a, b, c, d) = (Node(span - 1), Node(span), Node(span + 1), Node(span + 2));
            // Catmull-Rom, from b to c.
            points.Add(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
        }
    }

    Vector3 Node(int index) => Owner.Children[Math.Clamp(index, 0, Owner.Children.Count - 1)].LocalPosition;
}
