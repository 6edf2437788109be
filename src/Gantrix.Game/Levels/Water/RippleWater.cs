/*
 * Simulates ripples on a grid of integers and paints them into a texture of the same size. Two
 * buffers hold successive states and trade roles each frame: one is read and drawn while the other
 * is overwritten. The texture is sized in OnCreate and the buffers in OnStart, so cols and rows
 * must stay fixed from creation on.
 */
namespace Gantrix.Game.Levels;

/// <summary>A self-contained ripple texture: every click drops a stone somewhere in it.</summary>
public sealed class RippleWater : Component
{
    public int[] buffer1 = [], buffer2 = [];
    public Texture rippleTexture = null!;
    public float dampner = 0.97f, maxWaveHeight = 1;
    public int splashForce = 1000000;
    public bool swapMe = true;
    public int cols = 64, rows = 64;

    public void splashAtPoint(int x, int y)
    {
        Log.Info($"Make splash at {x + y * cols}");
        buffer1[x + y * cols] = -splashForce;
    }

    protected override void OnCreate()
    {
        rippleTexture = new Texture(cols, rows);
        for (var i = 0; i < cols * rows; i++)
            rippleTexture.SetPixel(i % cols, i / cols, (i % cols + i / cols) % 2 == 1 ? new(1, 0, 0) : new(0, 0, 1));

        var renderer = Owner.Require<Renderer>();
        // The material is cloned so that the ripple texture goes to this renderer alone.
        renderer.Material = renderer.Material.Clone();
        renderer.Material.Texture = rippleTexture;
    }

    protected override void OnStart() => (buffer1, buffer2) = (new int[cols * rows], new int[cols * rows]);

    protected override void OnUpdate()
    {
        if (Mouse.WasPressed(MouseButton.Left)) splashAtPoint(Chance.Cosmetic.Next(cols), Chance.Cosmetic.Next(rows));

        var (source, destination) = swapMe ? (buffer1, buffer2) : (buffer2, buffer1);
        // The outermost cells are skipped, which keeps the four neighbour indices in range. The
        // destination still holds the state before the source: neighbours summing to 400 over an
        // old value of 50 give 0.97 * (200 - 50), cut to 145.
        for (var row = 1; row < rows - 1; row++)
            for (var i = row * cols + 1; i < (row + 1) * cols - 1; i++)
                destination[i] = (int)(dampner * ((source[i - 1] + source[i + 1] + source[i - cols] + source[i + cols] >> 1) - destination[i]));

        for (var i = 0; i < source.Length; i++)
            rippleTexture.SetPixel(i % cols, i / cols, Color.White.Darker(maxWaveHeight * source[i] / splashForce + 0.5f));
        swapMe = !swapMe;
    }
}
