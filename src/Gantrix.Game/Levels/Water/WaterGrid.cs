/*
 * Holds the nodes and the live waves, and advances both by one time step per Update. Each wave
 * grows first, then pushes the nodes its ring has reached, and each node moves after taking its
 * pushes. Callers should ask CanCreateWaves before adding a wave, since adding does not check the
 * limit.
 */
namespace Gantrix.Game.Levels;

/// <summary>The ripple model: rings that spread over a grid of damped oscillators.</summary>
public sealed class WaterGrid
{
    const int MaxWaves = 5;

    /// <summary>Row by row.</summary>
    public readonly List<WaterNode> nodes = [];
    public readonly List<WaterWave> waves = [];
    public int width, height;
    public bool sleeping = true;

    public static WaterGrid CreateGridOfSize(int width, int height)
    {
        var grid = new WaterGrid { width = width, height = height };
        for (var row = 0; row < height; row++)
            for (var column = 0; column < width; column++)
                grid.nodes.Add(new WaterNode { origin = new(column, row) });
        return grid;
    }

    public bool CanCreateWaves() => waves.Count < MaxWaves;

    public void CreateWaveAtPosition(float x, float y, float force)
    {
        waves.Add(new WaterWave { origin = new(x, y), forceMultiplier = force });
        sleeping = false;
    }

    public float GetHeightAtPos(int x, int y) => nodes[x + y * width].GetPointHeight();

    public void ClearForce()
    {
        foreach (var node in nodes) node.ClearForce();
        waves.Clear();
    }

    public void Update(float dt)
    {
        foreach (var wave in waves) wave.Update(dt);

        WaterWave? spent = null;
        foreach (var node in nodes)
        {
            foreach (var wave in waves)
            {
                // A ring pushes a node once, when its radius comes within 0.1 of the node's
                // distance: at distance 3, a radius of 2.95 counts and 2.85 does not.
                if (!wave.HasAffectedNode(node) && MathF.Abs(Vector2.Distance(node.origin, wave.origin) - wave.GetSize()) < 0.1f)
                {
                    node.ApplyForce(wave.GetForce(), wave.firstTime);
                    wave.AddAffectedNode(node);
                }
                if (wave.GetForce() < 0.01f) spent = wave;
            }
            node.Update(dt);
        }
        // Removal waits until the loops are over, as changing the list inside its foreach would
        // throw. One wave goes per call; if several are spent, the last in the list goes first.
        if (spent != null) waves.Remove(spent);
    }
}
