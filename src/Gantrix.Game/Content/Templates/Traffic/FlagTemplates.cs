/*
 * Builds the finish flag, the checkpoint and the letter badge. Both flags pass through Target,
 * which adds the tag, the trigger and the ColoredFlagTarget that holds their meshes. A checkpoint
 * carries three complete signs, and its target holds a reference to each. Sway swings the cloth or
 * a whole sign.
 */
using Gantrix.Game.Content.Models.Traffic;

namespace Gantrix.Game.Content.Templates.Traffic;

/// <summary>Finish flags and checkpoints. The first mesh of each takes its vehicle's colour; its markings stay as they are.</summary>
static class FlagTemplates
{
    static readonly Vector3 signCenter = new(0, 0.7f, 0);

    /// <summary>
    /// Shared by all flags: each mesh is made once, when a template first reads it, and every
    /// object gets its own renderer.
    /// </summary>
    static readonly Lazy<Mesh> pole = Toy.Model(FlagModels.Pole), cloth = Toy.Model(FlagModels.Cloth);
    static readonly Lazy<Mesh> diamond = Toy.Model(FlagModels.Diamond), star = Toy.Model(FlagModels.Star);
    static readonly Lazy<Mesh> octagon = Toy.Model(FlagModels.Octagon), bar = Toy.Model(FlagModels.Bar);
    static readonly Lazy<Mesh> roundel = Toy.Model(FlagModels.Roundel), uTurn = Toy.Model(FlagModels.UTurn);

    public static Template Finish { get; } = new("TargetFlag", () =>
    {
        // Only the cloth sways; the pole is its sibling, so it stays still.
        var banner = Shape("Cloth", cloth).With(new Sway { degrees = 14 });
        var group = new SceneObject("Flag").With(Shape("Pole", pole), banner);
        return Target(new ColoredFlagTarget { flagMesh = banner, flagGroup = group }, width: 0.2f).With(group);
    });

    public static Template Checkpoint { get; } = new("Checkpoint", () =>
    {
        var target = new ColoredFlagTarget
        {
            flagType = ColoredFlagTarget.FlagType.Checkpoint,
            checkpointGroup = Sign("Plain", diamond, star),
            checkpointStopGroup = Sign("Stop", octagon, bar),
            checkpointReverseGroup = Sign("Reverse", roundel, uTurn),
        };
        // Runs after the three groups are assigned, since it works on the target's own references.
        target.UpdateMeshes();

        // An empty renderer that is always active, so that the checkpoint reads as hidden whichever sign it shows.
        return Target(target, width: 0.6f)
            .With(new MeshRenderer(), target.checkpointGroup, target.checkpointStopGroup, target.checkpointReverseGroup);
    });

    /// <summary>The letter over a vehicle, a flag or a ship: a widget, for a canvas.</summary>
    public static Template Badge { get; } = new("Badge", () =>
    {
        // With a height and least width of 30 and a radius of 15, a single letter sits in a circle
        // and longer text in a pill.
        var text = new SceneObject("Text").With(new Widget(), new Label { FontSize = 17, Bold = true, Rich = false });
        return new SceneObject().With(
            new Widget { MinSize = new(30), Height = 30 },
            new Image { Radius = 15, RaycastTarget = false },
            new StackLayout { Padding = new(8, 0), Justify = Align.Center, Cross = Align.Center },
            new NumberItemFlag { text = text },
            text);
    });

    /// <summary>
    /// The trigger stands on the ground: a centre of 0.65 and a height of 1.3 span 0 to 1.3.
    /// </summary>
    static SceneObject Target(ColoredFlagTarget target, float width) => new SceneObject { Tag = Tags.TargetFlag }
        .With(target, new BoxCollider2D { IsTrigger = true, Offset = new(0, 0.65f), Size = new(width, 1.3f) });

    /// <summary>
    /// The board goes before the marking because the first mesh is the one that takes the colour.
    /// </summary>
    static SceneObject Sign(string name, Lazy<Mesh> board, Lazy<Mesh> marking) =>
        new SceneObject(name) { LocalPosition = signCenter }.With(new Sway { degrees = 28 }, Shape("Board", board), Shape("Marking", marking));

    static SceneObject Shape(string name, Lazy<Mesh> model) => new SceneObject(name).With(new MeshRenderer(model.Value));

    /// <summary>Swings to and fro about the upright.</summary>
    sealed class Sway : Component
    {
        public float degrees;

        /// <summary>
        /// One swing takes about 2.9 seconds (2π / 2.2). Position shifts the phase, so neighbours
        /// do not move in step. The rotation is set outright, replacing any other local rotation.
        /// </summary>
        protected override void OnUpdate() =>
            Owner.LocalRotation = Rotations.Euler(0, degrees * (float)Math.Sin(Time.Now * 2.2 + Owner.Position.X), 0);
    }
}
