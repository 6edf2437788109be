/*
 * Draws the depth of the solids, derives raw occlusion from it, blurs that, and leaves the result
 * bound to OcclusionUnit for later shaders. The three targets share one size and differ only in
 * use. All drawing is skipped while the hash of shapes and view-projection matches the one kept
 * with the result.
 */
namespace Gantrix.Desktop.Rendering;

/// <summary>Works out, at half size and before the scene is drawn, how much each pixel lies in a crease.</summary>
sealed class OcclusionPass(Gpu gpu)
{
    readonly ShaderValues values = new();

    public void Draw(ReadOnlySpan<DrawItem> items, DrawQueue solids, in Matrix4x4 projection, in FrameValues frame)
    {
        // Halves round up, so a view 801 pixels wide gets a target of 401.
        var key = new TargetKey(TargetUse.BlurredOcclusion, ((int)frame.ViewSize.X + 1) / 2, ((int)frame.ViewSize.Y + 1) / 2);
        var result = gpu.Targets[key];
        var (depth, raw) = (gpu.Targets[key with { Use = TargetUse.Depth }], gpu.Targets[key with { Use = TargetUse.Occlusion }]);
        var contents = HashCode.Combine(solids.ShapeHash, frame.ViewProjection);
        if (result.Contents != contents)
        {
            result.Contents = contents;
            depth.Bind();
            gpu.Clear(null);
            solids.Draw(items, new("Depth"), coarse: true);

            // These entries give clip z and w from view-space z, so a shader can turn a stored
            // depth back into a distance.
            values.SetVector("_Projection", new(projection.M33, projection.M43, projection.M34, projection.M44));
            values.SetVector("_UnitSize", new(projection.M11 / 2, projection.M22 / 2, key.Width, key.Height));
            Filter(depth, raw, "Occlusion");
            Filter(raw, result, "Blur");
        }
        gpu.BindTexture(ShaderProgram.OcclusionUnit, result.Texture);
    }

    void Filter(Target from, Target to, string shader)
    {
        to.Bind();
        gpu.BindTexture(0, from.Texture);
        gpu.Cover(shader, values);
    }
}
