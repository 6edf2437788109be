/*
 * Turns the scene's draw items into one camera's picture. Draw gathers the items, Sort drops those
 * out of view and splits the rest into a solid and a see-through queue, and Describe fills in the
 * values that the shaders share. The shadow pass gets those values by reference, so they are
 * uploaded only after it has run. The queues hold indexes into the gathered list, so the list must
 * not be gathered again until the last queue is drawn.
 */
namespace Gantrix.Desktop.Rendering;

/// <summary>Draws one camera's view: shadows and occlusion first, then solids, the sky, and what is see-through.</summary>
sealed class CameraPass(Gpu gpu)
{
    // With fewer samples than this to a world unit, a bevel of two centimetres is hardly one sample wide.
    const float FineDetailFrom = 56;

    // A scene without lights still shows its shapes.
    static readonly Vector3 DefaultToSun = Vector3.Normalize(new(0.37f, 0.77f, -0.53f));

    readonly DrawList list = new();
    readonly DrawQueue solids = new(gpu), blended = new(gpu);
    readonly ShadowPass shadows = new(gpu);
    readonly OcclusionPass occlusion = new(gpu);

    public void Draw(Camera camera, uint framebuffer, TargetKey key)
    {
        var (width, height) = (key.Width, key.Height);
        var settings = RenderSettings.Current;
        var projection = camera.Projection((float)width / height);
        var frame = Describe(camera.View * projection, new(width, height));
        var view = new Frustum(frame.ViewProjection);
        var variant = new ShaderVariant("");

        list.Gather(camera);
        if (Sort(camera, view) is { } receivers)
        {
            if (camera.Shadows && settings.ShadowQuality > 0 && Light.Sun is { CastsShadows: true } sun)
                variant = variant with { ShadowTaps = shadows.Draw(list.Items, view, receivers, sun, ref frame) };
            variant = variant with { Occlusion = camera.AmbientOcclusion && settings.AmbientOcclusion };
        }
        gpu.SetFrame(frame);
        if (variant.Occlusion) occlusion.Draw(list.Items, solids, projection, frame);

        // Samples along one axis to a world unit. A picture 1080 high with an orthographic size of
        // 10 has 1080 / 20 = 54, which is coarse; with 4 samples to a pixel it has 54 * 2 = 108
        // and keeps the fine meshes.
        var coarse = camera.Orthographic && height / (2 * camera.OrthographicSize) * MathF.Sqrt(key.Samples) < FineDetailFrom;
        Target.Bind(gpu.Gl, framebuffer, width, height);
        gpu.Clear(camera.ClearsBackground ? camera.BackgroundColor : null);
        solids.Draw(list.Items, variant, coarse);
        // Drawn after the solids with the depth test on, so that the sky does not paint over them.
        if (camera is { ClearsBackground: true, Sky: { } sky }) gpu.Cover(sky.Shader, sky, behindEverything: true);
        blended.Draw(list.Items, variant with { Occlusion = false }, coarse, blended: true);
    }

    static FrameValues Describe(in Matrix4x4 viewProjection, Vector2 size)
    {
        var (settings, sun, fill) = (RenderSettings.Current, Light.Sun, Light.Fill);
        // Without a sun, a fixed direction and a grey of 0.8 stand in; without a fill light, its
        // colour is zero. The fog's end is kept at least 0.01 past its start, so the range never
        // has a length of zero.
        return new()
        {
            ViewProjection = viewProjection,
            ViewSize = size,
            ToSun = new(-sun?.Owner.Forward ?? DefaultToSun, 0),
            SunColor = sun?.Color.ToVector4() * sun?.Intensity ?? new(0.8f),
            ToFill = new(-fill?.Owner.Forward ?? default, 0),
            FillColor = fill?.Color.ToVector4() * fill?.Intensity ?? default,
            AmbientSky = settings.AmbientSky,
            AmbientGround = settings.AmbientGround,
            FogColor = settings.FogColor,
            FogRange = new(settings.FogStart, MathF.Max(settings.FogEnd, settings.FogStart + 0.01f)),
            GameTime = (float)Time.Now,
            RealTime = (float)Time.RealNow,
        };
    }

    /// <returns>The box around the solids in view; null if there are none.</returns>
    Bounds? Sort(Camera camera, in Frustum view)
    {
        solids.Clear();
        blended.Clear();
        Bounds? box = null;
        var forward = camera.Owner.Forward;
        for (var i = 0; i < list.Items.Length; i++)
        {
            ref readonly var item = ref list.Items[i];
            if (!item.Bounds.Size.XY().IsFinite() || !view.Touches(item.Bounds)) continue;
            // Measured along the view from the world's origin, not from the camera. That shifts
            // every item by the same amount, so the order is the same: 12 and 15 sort as 2 and 5
            // would.
            var distance = Vector3.Dot(item.Bounds.Center, forward);
            if (item.IsBlended) blended.AddBlended(item, i, distance);
            else
            {
                solids.AddSolid(item, i, distance);
                box = box?.Including(item.Bounds) ?? item.Bounds;
            }
        }
        return box;
    }
}
