using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Gantrix.Engine.Physics;

/// <summary>
/// A wheel sinks a few millimetres into what it rolls on, so it would strike the corner of the next shape however flush the two lie.
/// While a circle rests on a flat side, corners that are level with that side are ignored.
/// </summary>
static class Seams
{
    /// <summary>A corner that stands higher than this is a real step.</summary>
    const float Flush = 0.025f;

    public static void Smooth(Contact contact, ref Manifold previous)
    {
        if (contact.FixtureB.Shape is not CircleShape circle || !MeetsCorner(contact)) return;
        var wheel = contact.FixtureB.Body;
        var corner = contact.FixtureA.Body.GetWorldPoint(contact.Manifold.LocalPoint).FromSolver();
        var center = wheel.GetWorldPoint(circle.Position).FromSolver();

        for (var edge = wheel.ContactList; edge != null && contact.Enabled; edge = edge.Next)
            if (edge.Contact != contact && Covers(edge.Contact.FixtureA, center, circle.Radius, corner)) contact.Enabled = false;
    }

    static bool MeetsCorner(Contact contact) => contact.FixtureA.Shape switch
    {
        PolygonShape polygon => polygon.Vertices.Contains(contact.Manifold.LocalPoint),
        CircleShape => false,
        _ => contact.Manifold.Type == ManifoldType.Circles,
    };

    // Worked out afresh, since the other contact may not have been brought up to date yet.
    static bool Covers(Fixture ground, Vector2 center, float radius, Vector2 corner)
    {
        if (ground.Shape is not PolygonShape polygon) return false;
        center = ground.Body.GetLocalPoint(center.ToSolver()).FromSolver();
        corner = ground.Body.GetLocalPoint(corner.ToSolver()).FromSolver();

        var points = polygon.Vertices;
        for (var i = 0; i < points.Count; i++)
        {
            var (start, normal) = (points[i].FromSolver(), polygon.Normals[i].FromSolver());
            var side = points[(i + 1) % points.Count].FromSolver() - start;
            var (along, height) = (Vector2.Dot(center - start, side), Vector2.Dot(center - start, normal));
            if (along > 0 && along < side.LengthSquared() && height > 0 && height <= radius + polygon.Radius)
                return Vector2.Dot(corner - start, normal) <= Flush;
        }
        return false;
    }
}
