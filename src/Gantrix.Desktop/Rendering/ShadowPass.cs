using Silk.NET.OpenGL;

namespace Gantrix.Desktop.Rendering;

/// <summary>Draws the sun's view of whatever can shade the part of the scene that a camera sees.</summary>
sealed class ShadowPass(Gpu gpu)
{
    static readonly int[] MapSizes = [512, 1024, 1536, 3072];

    readonly DrawQueue casters = new(gpu);

    /// <returns>The shader's taps along each axis; 0 if there is nothing to shade.</returns>
    public int Draw(ReadOnlySpan<DrawItem> items, in Frustum view, Bounds receivers, Light sun, ref FrameValues frame)
    {
        var settings = RenderSettings.Current;
        var size = MapSizes[Math.Min(settings.ShadowQuality, MapSizes.Length) - 1];
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Owner.Rotation));
        if (Frustum.Overlap(view, Frustum.Of(new(receivers.Min - Vector3.One, receivers.Max + Vector3.One)), toLight) is not { } seen) return 0;

        // The map grows in steps and moves by whole texels; otherwise shadow edges would crawl as the camera moves.
        var span = new Vector3(Stepped(seen.Size.X), Stepped(seen.Size.Y), Stepped(seen.Size.Z));
        var texel = span / size;
        var center = Vector3.Round(seen.Center / texel) * texel;
        var taps = Math.Clamp(settings.ShadowFilter, 1, 3);
        frame.WorldToShadow = toLight * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(new Vector3(2) / span);
        frame.ShadowTexel = 1f / size;
        frame.ShadowOffset = MathF.Max(texel.X, texel.Y) * (0.6f + 0.45f * taps);

        var lit = new Frustum(frame.WorldToShadow);
        casters.Clear();
        for (var i = 0; i < items.Length; i++)
            if (items[i].Renderer.CastsShadows && !items[i].IsBlended && lit.Touches(items[i].Bounds, sides: 4)) casters.AddSolid(items[i], i, 0);

        var map = gpu.Targets[new(TargetUse.Shadow, size, size)];
        var contents = HashCode.Combine(casters.ShapeHash, frame.WorldToShadow);
        if (map.Contents != contents)
        {
            map.Contents = contents;
            map.Bind();
            gpu.Clear(null);
            gpu.SetFrame(frame with { ViewProjection = frame.WorldToShadow });
            // Casters nearer the sun than the box are flattened onto it and not lost.
            gpu.Gl.Enable(GLEnum.DepthClamp);
            casters.Draw(items, new("Depth"), coarse: true);
            gpu.Gl.Disable(GLEnum.DepthClamp);
        }

        gpu.BindTexture(0, map.Texture);
        var filter = settings.ShadowFilter > 0 ? GLEnum.Linear : GLEnum.Nearest;
        GpuTexture.SetSampling(gpu.Gl, filter, filter, GLEnum.ClampToEdge);
        gpu.BindTexture(0, 0);
        gpu.BindTexture(ShaderProgram.ShadowUnit, map.Texture);
        return taps;

        static float Stepped(float length) => MathF.Pow(1.2f, MathF.Ceiling(MathF.Log(length * 1.02f + 1, 1.2f)));
    }
}
