/*
 * Fixes the shape, rotors, funnels and engine of each craft as numbers that CraftTemplates turns
 * into scene objects. Tiers are listed from the bottom up, since each starts at the top of the one
 * before, and their x range runs from Aft to Fore. Meshes are held in Lazy wrappers, so reading
 * one design sets up the whole table without needing a finished mesh.
 */
using Gantrix.Game.Content.Models.Traffic;

namespace Gantrix.Game.Content.Templates.Traffic;

/// <summary>The ships and aircraft. Levels leave room for exactly these tiers: after changing one, run the level check.</summary>
static class CraftDesigns
{
    /// <summary>
    /// Must stay above the designs: static initialisers run in textual order, and a design built
    /// earlier would read zero angles here.
    /// </summary>
    static readonly Vector3 facingForward = new(0, 90, 0), facingUp = new(90, 0, 0);

    public static CraftDesign Hoverboat { get; } = new("Hoverboat", ShipModels.Hoverboat, Bottom: -0.1f,
        new(1.3f, 0.7f, -2.2f, 2.2f), new(1.1f, 1.75f, -2, 1.6f))
    {
        Rotors = BothSides(new(-1.4f, 1.22f, 0.56f), facingForward, 900, Blades(4, 0.41f)), Engine = EngineSound.EngineType.Truck,
    };

    public static CraftDesign Houseboat { get; } = new("Houseboat", ShipModels.Houseboat, Bottom: -0.3f,
        new(1.3f, 0.45f, -2.75f, 2.75f), new(1.15f, 1.85f, -2.2f, 1.25f), new(0.55f, 2.2f, -2.2f, 1.25f))
    {
        Funnels = [new(-1.25f, 2.2f, 0.35f)],
    };

    /// <summary>
    /// The wheel keeps the default angles because its axle already lies across the boat, along z.
    /// </summary>
    public static CraftDesign SmallPaddleboat { get; } = new("Small Paddleboat", ShipModels.SmallPaddleboat, Bottom: -0.3f,
        new(1.2f, 0.65f, -3.7f, 2.5f), new(0.95f, 1.72f, -1.7f, 1.25f), new(0.6f, 2.45f, -0.9f, 1.1f), new(0.32f, 3.3f, -0.9f, -0.3f))
    {
        Rotors = [new(new(-3, 0.5f, 0), default, -150, Toy.Model(toy => ShipModels.PaddleWheel(toy, 0.75f, 1.4f)))], Funnels = [new(-0.6f, 3.3f, 0)],
    };

    public static CraftDesign LargePaddleboat { get; } = new("Large Paddleboat", ShipModels.LargePaddleboat, Bottom: -0.3f,
        new(2.1f, 1.75f, -4, 4), new(1.5f, 2.2f, -3.5f, 2.6f), new(1.2f, 2.7f, -2.9f, 1.7f), new(0.85f, 4.5f, -0.8f, 1.4f))
    {
        Rotors = BothSides(new(-0.8f, 0.45f, 1.82f), default, -120, Toy.Model(toy => ShipModels.PaddleWheel(toy, 1.04f, 0.44f))),
        Funnels = [new(-0.5f, 4.5f, 0.55f), new(-0.5f, 4.5f, -0.55f)],
    };

    /// <summary>
    /// A null engine makes Build leave out the EngineSound; a design that says nothing gets Barge.
    /// </summary>
    public static CraftDesign Yacht { get; } = new("Yacht", ShipModels.Yacht, Bottom: -0.3f,
        new(1.1f, 1.1f, -3, 3), new(0.8f, 3, -2.5f, 2.6f), new(0.55f, 4.5f, -1.6f, 1.7f), new(0.28f, 6, -0.6f, 1))
    {
        Engine = null,
    };

    /// <summary>
    /// The third tier covers only the stern, x from -5.4 to -3.1, so the hold ahead of it tops out
    /// at 3.35.
    /// </summary>
    public static CraftDesign CargoShip { get; } = new("Cargo Ship", ShipModels.CargoShip, Bottom: -0.3f,
        new(2.5f, 1.4f, -6, 6), new(2, 3.35f, -5.4f, 3.2f), new(1.99f, 4.5f, -5.4f, -3.1f), new(0.43f, 5, -5.5f, -4.7f))
    {
        Funnels = [new(-5.1f, 5, 0)],
    };

    public static CraftDesign CruiseShip { get; } = new("Cruise Ship", ShipModels.CruiseShip, Bottom: -0.3f,
        new(2.2f, 1.6f, -6.5f, 6.5f), new(1.9f, 4, -5.8f, 3.2f), new(0.62f, 5.5f, -3.4f, -0.2f))
    {
        Funnels = [new(-2.8f, 5.5f, 0), new(-0.8f, 5.5f, 0)],
    };

    public static CraftDesign Biplane { get; } = new("Biplane", AircraftModels.Biplane, Bottom: -0.8f,
        new(0.52f, -0.35f, 0.4f, 1.3f), new(2, 0.75f, -1.8f, 1.3f))
    {
        Flies = true, Rotors = [new(new(1.25f, 0, 0), facingForward, 1300, Blades(2, 0.68f))], Engine = EngineSound.EngineType.Mower,
    };

    /// <summary>
    /// The upper tier is the main rotor's disc: its half width equals the blade radius, 1.75, and
    /// its heights 0.75 to 1.05 enclose the hub at 0.92.
    /// </summary>
    public static CraftDesign Helicopter { get; } = new("Helicopter", AircraftModels.Helicopter, Bottom: -0.8f,
        new(0.55f, 0.75f, -2.7f, 1.25f), new(1.75f, 1.05f, -1.75f, 1.75f))
    {
        Flies = true, Engine = EngineSound.EngineType.Truck,
        Rotors = [new(new(0, 0.92f, 0), facingUp, 800, Blades(4, 1.75f)), new(new(-2.42f, 0.32f, -0.14f), default, 1300, Blades(2, 0.38f))],
    };

    /// <summary>
    /// Four steps stand in for the round hull: half widths 0.4, 1.1, 1.5, then 1.1 again.
    /// </summary>
    public static CraftDesign Blimp { get; } = new("Blimp", AircraftModels.Blimp, Bottom: -2,
        new(0.4f, -1.5f, -0.8f, 1.4f), new(1.1f, -1, -2, 2.2f), new(1.5f, 1, -3.5f, 3.4f), new(1.1f, 1.5f, -3.3f, 2.2f))
    {
        Flies = true, Rotors = [new(new(-0.88f, -1.66f, 0), facingForward, 700, Blades(3, 0.32f))],
    };

    static Lazy<Mesh> Blades(int count, float radius) => Toy.Model(toy => AircraftModels.Rotor(toy, count, radius));

    /// <summary>
    /// Mirrors the hub across the centre line, so z 0.56 also gives -0.56. Both rotors share one
    /// mesh and turn the same way.
    /// </summary>
    static Rotor[] BothSides(Vector3 hub, Vector3 euler, float speed, Lazy<Mesh> model) =>
        [new(hub, euler, speed, model), new(hub with { Z = -hub.Z }, euler, speed, model)];
}
