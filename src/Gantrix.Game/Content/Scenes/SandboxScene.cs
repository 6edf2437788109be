using Gantrix.Game.Content.Screens.Creator;
using Gantrix.Game.Content.Templates;

namespace Gantrix.Game.Content.Scenes;

/// <summary>What the sandbox adds to the play scene. None of it is under the level's root, which goes with each layout.</summary>
public static class SandboxScene
{
    public const string LevelName = "Sandbox";

    // Behind the bridge, which waits at depth 10.
    const float PaperDepth = 12.5f, PaperSize = 4000;

    public static void Spawn()
    {
        var paper = new SceneObject("BlueprintPaper") { LocalPosition = new(0, 0, PaperDepth), LocalScale = new(PaperSize, PaperSize, 1) }
            .With(new MeshRenderer(Mesh.Quad, new("Blueprint") { DoubleSided = true }) { Color = Color.Hex(0x2163b4), CastsShadows = false });
        var ui = new CreatorUIManager { blueprintBackground = paper, dragAreaContainer = BlueprintTemplates.RubberBand() };
        new SceneObject("Creator").With(new CreatorManager(), ui, paper, ui.dragAreaContainer).With(CreatorScreen.Build(ui)).Spawn();
    }
}
