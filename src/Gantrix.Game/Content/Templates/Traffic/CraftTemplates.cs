/*
 * Assembles the scene objects for ship events and for the craft that cross in them. Designs have x
 * forward, but a finished craft heads towards negative z, so the model is turned as a whole while
 * colliders and the puff are converted by hand: craft x is design z, and craft z is minus design
 * x. Build puts the visible model beside the collision parts, so the sway and scaling of
 * CraftMotion never reach the colliders.
 */
namespace Gantrix.Game.Content.Templates.Traffic;

/// <summary>Builds a ship or an aircraft from its design, heading for the viewer.</summary>
static class CraftTemplates
{
    /// <summary>Below the banks, on whose level the creator keeps ship events.</summary>
    const float Waterline = -2.5f;

    static readonly Template smoke = new("Smoke", () => new SceneObject().With(Steam()));

    public static Template Event { get; } = new("EventShip", () =>
    {
        // The event and its outline refer to each other, so the event is made first and the
        // outline is assigned afterwards.
        var crossing = new EventShip();
        crossing.editorObject = new SceneObject("Outline").With(new MeshRenderer { CastsShadows = false }, new CraftPreview { crossing = crossing });

        // In front of the water, behind the bridge.
        return new SceneObject().With(crossing, new SceneObject("Preview") { LocalPosition = new(0, 0, -7) }.With(crossing.editorObject));
    });

    /// <summary>As deep as the road, and far larger than any level: a water body owns it, but aircraft need it over land too.</summary>
    public static Template BridgePlane { get; } = new("ShipCollider", () =>
        new SceneObject().With(new BoxCollider3D { IsTrigger = true, Size = new(1000, 10000, 2.4f) }, new ShipCollider3DLevelArea()));

    public static Material OutlineMaterial() =>
        new(Material.UnlitShader) { Color = Color.Hex(0xE5483D, 0.3f), Transparent = true, DoubleSided = true };

    public static Template Of(CraftDesign design) => new(design.Name, () => Build(design));

    /// <summary>How far above its event the craft's own origin lies.</summary>
    public static float Rise(CraftDesign design) => design.Flies ? 0 : Waterline;

    static SceneObject Build(CraftDesign design)
    {
        // Taken over all tiers, as no single one need reach both ends: the helicopter's tail
        // (-2.7) is in its first tier and its nose (1.75) in its second. A design without tiers
        // would throw here.
        var (aft, fore) = (design.Tiers.Min(tier => tier.Aft), design.Tiers.Max(tier => tier.Fore));
        // Only its length matters. For the helicopter it is 4.45 long, centred at z 0.475, and so
        // runs from -1.75 at the nose to 2.7 at the tail.
        var size = new SceneObject("Size").With(new BoxCollider3D { Center = new(0, 0, -(aft + fore) / 2), Size = new(0.1f, 0.1f, fore - aft) });
        var craft = new SceneObject { LocalPosition = new(0, EventShip.waterHeight + Rise(design), 0) }.With(
            new ShipBehaviour { displayName = design.Name, shipSizeCollider3D = size },
            new SmoothMotion(),
            size,
            Model(design, aft, fore),
            new SceneObject("Profiles").With(design.Tiers.Select((tier, i) => Part(tier, design.BottomOf(i))))
                .With(Profile(design.Profile, drawn: true)),
            new SceneObject("Locator") { LocalPosition = new(0, BadgeHeight(design), 0) });
        // Only the first funnel puffs, though each one steams. The large paddleboat's (-0.5, 4.5,
        // 0.55) becomes (0.55, 4.5, 0.5), because this object hangs on the craft and not on the
        // turned model.
        if (design.Funnels is [var funnel, ..])
            craft.With(new SceneObject("Puff") { LocalPosition = new(funnel.Z, funnel.Y, -funnel.X) }.With(new ShipPuff { puffPrefab = smoke }));
        return design.Engine is { } engine ? craft.With(new EngineSound { engineType = engine }) : craft;
    }

    /// <summary>Over the masthead, unless a badge there would hide the joints of the deck: a low ship wears it on the hull.</summary>
    public static float BadgeHeight(CraftDesign design) =>
        design.Flies || Waterline + design.Tiers[^1].Top > 0.5f ? design.Tiers[^1].Top + 0.25f : 0;

    static SceneObject Model(CraftDesign design, float aft, float fore)
    {
        // CraftPreview finds this child by its name. The reach starts with the nose RunUp short of
        // z = 0 and ends with the tail RunUp past it. Rotors and steam are children of the model,
        // so their design positions need no conversion.
        var model = new SceneObject(CraftPreview.ModelName) { LocalEulerAngles = new(0, 90, 0) }
            .With(new MeshRenderer(design.Model.Value), new CraftMotion { reach = (aft - EventShip.RunUp, fore + EventShip.RunUp) })
            .With(design.Rotors.Select(Rotor))
            .With(design.Funnels.Select(funnel => new SceneObject("Steam") { LocalPosition = funnel }.With(Steam())));
        // Spray lies on the waterline, 65% of the way to the bow, and is as wide as the lowest
        // tier: for the cargo ship at x 3.9, 5 wide.
        return design.Flies ? model
            : model.With(new SceneObject("Spray") { LocalPosition = new(fore * 0.65f, 0, 0) }.With(Spray(design.Tiers[0].HalfWidth)));
    }

    static SceneObject Rotor(Rotor rotor) => new SceneObject("Rotor") { LocalPosition = rotor.Hub, LocalEulerAngles = rotor.Euler }
        .With(new MeshRenderer(rotor.Model.Value), new SceneryAnimator { spin = new(0, 0, rotor.DegreesPerSecond) });

    static SceneObject Part(Tier tier, float bottom)
    {
        // The same slice in 2D, handed to the 3D collider below as its counterpart.
        var profile = Profile([new(-tier.HalfWidth, bottom), new(tier.HalfWidth, bottom), new(tier.HalfWidth, tier.Top),
            new(-tier.HalfWidth, tier.Top)], drawn: false);
        // Fore and aft swap and change sign, which keeps the smaller z first: the cargo ship's
        // third tier runs from 3.1 to 5.4.
        var box = new Bounds(new(-tier.HalfWidth, bottom, -tier.Fore), new(tier.HalfWidth, tier.Top, -tier.Aft));
        return new SceneObject("Part").With(new BoxCollider3D { IsTrigger = true, Center = box.Center, Size = box.Size },
            new ShipCollider3D { collider2D = profile }, profile);
    }

    /// <summary>
    /// Starts inactive, so it collides with nothing until it is switched on. Only the outline of
    /// the whole craft is marked to be drawn, not those of the tiers.
    /// </summary>
    static SceneObject Profile(Vector2[] outline, bool drawn) => new SceneObject("Profile") { Active = false }
        .With(new PolygonCollider2D { Points = outline, IsTrigger = true }, new ShipCollider2D { renderCollider = drawn });

    static ParticleEmitter Steam() => new()
    {
        Mesh = Mesh.Ball, Rate = 12, Lifetime = (0.9f, 1.4f), Speed = (1, 1.6f), Size = (0.28f, 0.45f), Spread = 12, EndScale = 2.4f,
        EndAlpha = 0, Spin = 60,
    };

    static ParticleEmitter Spray(float halfWidth) => new()
    {
        Mesh = Mesh.Ball, Material = Material.DefaultUnlit, Color = Color.Hex(0xE9F8FF), Rate = 130, Lifetime = (0.8f, 1.7f), Speed = (0.4f, 1.2f),
        Size = (0.14f, 0.32f), Spread = 85, Drag = 2, Area = new(1, 0, halfWidth * 2), Gravity = new(0, -0.5f, 0),
    };
}
