/*
 * Paints and adjusts the vertex colours of meshes: flat fills, replacements, palettes, gradients
 * and baked light. The random, saturation and light operations share RecolorFaces, which walks the
 * triangles and gives the three corners of each one colour. Methods that take a mesh change that
 * very mesh, so a caller with a shared one should get a copy from OwnMesh first; the light baking,
 * which takes a scene object, does so itself.
 */
namespace Bridges;

public static partial class VertexHelper
{
    public static void FillWithColor(Mesh mesh, Color color)
    {
        var colors = new Color[mesh.Vertices.Length];
        // Goes by triangle corner, so a vertex that no triangle uses keeps the default value of
        // Color.
        foreach (var index in mesh.Triangles) colors[index] = color;
        mesh.Colors = colors;
    }

    public static void FillRandomColor(Mesh mesh) => FillWithColor(mesh, new(RandomHundredths(), RandomHundredths(), RandomHundredths()));

    public static void ReplaceColor(Mesh mesh, Color source, Color target) =>
        mesh.Colors = Array.ConvertAll(mesh.Colors, color => SimilarColors(color, source) ? target : color);

    /// <summary>
    /// Compares in 8-bit steps and ignores alpha. Against a channel of 1 (255), 0.88 becomes 224
    /// and is similar at 31 apart, while 0.87 becomes 222 and is not, at 33.
    /// </summary>
    public static bool SimilarColors(Color a, Color b)
    {
        return Similar(a.R, b.R) && Similar(a.G, b.G) && Similar(a.B, b.B);

        static bool Similar(float x, float y) => CompareChannels(ToByte(x), ToByte(y));
        static int ToByte(float channel) => (int)MathF.Round(Scalar.Clamp01(channel) * 255);
    }

    public static bool CompareChannels(int a, int b) => Math.Abs(a - b) < 32;

    /// <summary>Puts a palette of the mesh's distinct colours into the scene.</summary>
    public static ColorPaletteScript ExtractColors(Mesh mesh)
    {
        var distinct = new List<Color>();
        // Each colour is compared with those already kept, so the first of a group of similar
        // colours stands for the group, and the order of the vertices decides which that is.
        foreach (var color in mesh.Colors)
            if (!distinct.Exists(known => SimilarColors(known, color))) distinct.Add(color);

        var palette = new SceneObject("ColorPalette").Spawn().Add<ColorPaletteScript>();
        // These go into the palette's replacements, in order of first appearance; its source
        // colours stay the fixed eight.
        palette.UseColors(distinct);
        return palette;
    }

    /// <summary>
    /// One shift per face goes to all three channels, so the face gets lighter or darker. With an
    /// amount of 1 it runs from -0.05 to 0.049. The result is not clamped here.
    /// </summary>
    public static void RandomizeColors(Mesh mesh, float amount) =>
        RecolorFaces(mesh, (color, _) => WithRgb(color, Rgb(color) + new Vector3((RandomHundredths() - 0.5f) * amount * 0.1f)));

    /// <summary>
    /// The same amount goes to each face: 0 turns it grey, and 1 or more leaves its colour as it
    /// was.
    /// </summary>
    public static void RandomizeSaturation(Mesh mesh, float amount) =>
        RecolorFaces(mesh, (color, _) => WithRgb(color, ContrastSaturationBrightness(Rgb(color), 1, amount, 1)));

    /// <summary>
    /// Brightness multiplies freely, but saturation and contrast are clamped to 0 to 1, so they can
    /// only weaken a colour. Pure red at saturation 0 becomes 0.2125 in all channels; at contrast 0
    /// any colour becomes 0.5 grey.
    /// </summary>
    public static Vector3 ContrastSaturationBrightness(Vector3 color, float brightness, float saturation, float contrast)
    {
        var bright = color * brightness;
        var luminance = new Vector3(Vector3.Dot(bright, new(0.2125f, 0.7154f, 0.0721f)));
        return Vector3.Lerp(new(0.5f), Vector3.Lerp(luminance, bright, Scalar.Clamp01(saturation)), Scalar.Clamp01(contrast));
    }

    public static void MakeGradient(Mesh mesh, Color topColor, Color bottomColor)
    {
        var lowest = LowestY(mesh);
        // Only vertices exactly at the lowest height take the bottom colour; the blend between
        // comes from drawing the triangles that join the two.
        mesh.Colors = Array.ConvertAll(mesh.Vertices, vertex => vertex.Y == lowest ? bottomColor : topColor);
    }

    public static void BakeDirectionalLight(SceneObject target, Light light)
    {
        // Negated so that it points towards the light, which makes the dot product positive for
        // faces that are lit.
        var lightNormal = -light.Owner.Forward;
        Log.Info("Light normal: " + lightNormal);
        BakeDirectionalLightWithDirection(target, lightNormal, light.Intensity);
    }

    public static void BakeDirectionalLightWithDirection(SceneObject target, Vector3 lightNormal, float intensity) =>
        RecolorFaces(OwnMesh(target), (color, normal) =>
        {
            var facing = Vector3.Dot(lightNormal, Vector3.Transform(normal, target.Rotation) * target.LocalScale);
            // Maps facing from -1 to 1 onto 0.5 to 1: a face square to the light keeps its colour,
            // one edge-on gets 0.75 and one turned away gets 0.5.
            var brightness = (facing + 1) * 0.25f + 0.5f;
            Log.Info(FormattableString.Invariant($"{brightness}"));
            return WithRgb(color, ContrastSaturationBrightness(Rgb(color), brightness, 1, 1)).WithAlpha(color.A - 1);
        });

    /// <param name="recolor">From the colour of a face's first corner and the face's normal.</param>
    static void RecolorFaces(Mesh mesh, Func<Color, Vector3, Color> recolor)
    {
        var (vertices, triangles) = (mesh.Vertices, mesh.Triangles);
        // A mesh without one colour per vertex starts out white.
        var colors = mesh.Colors.Length == vertices.Length ? mesh.Colors : [.. vertices.Select(_ => Color.White)];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var normal = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]).Normalized();
            // Meant for meshes where each corner has its own vertex, as TriangulateAndFlatten
            // leaves them. Where faces share a vertex, a later face reads and overwrites what an
            // earlier one wrote.
            colors[a] = colors[b] = colors[c] = recolor(colors[a], normal);
        }
        mesh.Colors = colors;
    }

    static float RandomHundredths() => Chance.Cosmetic.Next(100) * 0.01f;

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    static Color WithRgb(Color color, Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z, color.A);
}
