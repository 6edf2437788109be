/*
 * Holds the GL objects and the small state changes that the passes build on. Meshes, textures and
 * targets are copied to the GPU when first asked for and freed by Sweep when they go unused, while
 * shader programs are kept. One buffer holds the frame's values and another the instances, and
 * each upload replaces what its buffer held. A pass therefore calls SetFrame before drawing, and
 * SetInstances before the draws that read those instances.
 */
using Silk.NET.OpenGL;

namespace Gantrix.Desktop.Rendering;

/// <summary>The values that every shader sees. The layout matches the Frame block of Common.glsl.</summary>
struct FrameValues
{
    /// <summary>
    /// The fields are grouped to fill whole steps of 16 bytes: the two Vector2 share one, and so do
    /// the four floats. Moving or adding a field shifts those after it away from where the shaders
    /// read them.
    /// </summary>
    public Matrix4x4 ViewProjection, WorldToShadow;
    public Vector4 ToSun, SunColor, ToFill, FillColor;
    public Color AmbientSky, AmbientGround, FogColor;
    public Vector2 FogRange, ViewSize;
    public float ShadowTexel, ShadowOffset, GameTime, RealTime;
}

/// <summary>The GL context's resources, shared by all the passes. They end with the context.</summary>
sealed class Gpu(GL gl)
{
    readonly Dictionary<ShaderVariant, ShaderProgram> shaders = [];
    readonly uint frameBuffer = gl.GenBuffer(), instanceBuffer = gl.GenBuffer();

    public GL Gl => gl;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(gl, mesh));

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new(gl, texture));

    public GpuCache<TargetKey, Target> Targets { get; } = new(key => new(gl, key));

    public ShaderProgram Shader(ShaderVariant variant) => shaders.TryGetValue(variant, out var known) ? known : shaders[variant] = new(gl, variant);

    public void SetFrame(in FrameValues values)
    {
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, frameBuffer);
        gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<FrameValues>(in values), GLEnum.StreamDraw);
    }

    public void SetInstances(ReadOnlySpan<Instance> instances)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, instances, GLEnum.StreamDraw);
    }

    public void Draw(Mesh mesh, int firstInstance, int count) => Meshes[mesh].Draw(instanceBuffer, firstInstance, count);

    /// <summary>Runs a shader over the whole of the bound target.</summary>
    public void Cover(string shader, ShaderValues? values = null, bool behindEverything = false, bool blended = false)
    {
        SetState(depthTest: behindEverything, blended);
        gl.Disable(GLEnum.CullFace);
        Shader(new(shader)).Use(values);
        // This replaces the instances of any queue drawn before, so a queue has to upload its own
        // again after a Cover.
        SetInstances([default]);
        Draw(Mesh.Quad, 0, 1);
    }

    public void SetState(bool depthTest, bool blend)
    {
        Switch(GLEnum.DepthTest, depthTest);
        Switch(GLEnum.Blend, blend);
        // See-through things are still tested against the depth of solids but leave none of their
        // own, so they do not hide what is drawn after them.
        gl.DepthMask(!blend);
    }

    public void Switch(GLEnum feature, bool on)
    {
        if (on) gl.Enable(feature);
        else gl.Disable(feature);
    }

    public void BindTexture(int unit, uint texture)
    {
        gl.ActiveTexture(GLEnum.Texture0 + unit);
        gl.BindTexture(GLEnum.Texture2D, texture);
        // Unit 0 is left active, so that later calls which bind a texture without choosing a unit
        // do not replace this one.
        gl.ActiveTexture(GLEnum.Texture0);
    }

    public void Clear(Color? color)
    {
        // GL's clear obeys the depth mask, which blended drawing leaves off; without this the old
        // depth would stay.
        gl.DepthMask(true);
        // Colours are premultiplied, to suit the blend function in ResetState: red at half alpha
        // clears to (0.5, 0, 0, 0.5).
        if (color is { } c) gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit | (color == null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>Undoes whatever Skia left set.</summary>
    public void ResetState()
    {
        gl.Disable(GLEnum.ScissorTest);
        gl.Disable(GLEnum.StencilTest);
        gl.Disable(GLEnum.FramebufferSrgb);
        gl.Enable(GLEnum.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(0xFF);
        gl.DepthFunc(GLEnum.Lequal);
        gl.BlendEquation(GLEnum.FuncAdd);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.BindBuffer(GLEnum.PixelUnpackBuffer, 0);
        gl.BindBuffer(GLEnum.PixelPackBuffer, 0);
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
        gl.PixelStore(GLEnum.PackRowLength, 0);
        // A bound sampler overrides the texture's own filtering and wrapping, so each unit the
        // shaders use is freed of it.
        for (var unit = 0u; unit <= ShaderProgram.OcclusionUnit; unit++) gl.BindSampler(unit, 0);
        gl.ActiveTexture(GLEnum.Texture0);
    }

    /// <summary>
    /// It takes two sweeps to free something: the first clears its mark of use, and the next frees
    /// it if nobody has asked for it in between.
    /// </summary>
    public void Sweep()
    {
        Meshes.Sweep();
        Textures.Sweep();
        Targets.Sweep();
    }
}
