namespace Gantrix.Game.Levels;

/// <summary>A growing, fading ring that pushes each node of a <see cref="WaterGrid"/> once.</summary>
public sealed class WaterWave
{
    public readonly List<WaterNode> affectedNodes = [];
    public float size = 0.01f;

    /// <summary>Its age in seconds.</summary>
    public float accumulator;
    public Vector2 origin;
    public bool firstTime = true;
    public float forceMultiplier = 1, waveLifeTime = 1;

    /// <summary>A ring grows with the frame, whatever step the nodes are given.</summary>
    public void Update(float dt)
    {
        size += VexoWaterManager.waveSpeed * Time.Delta;
        accumulator += Time.Delta;
    }

    public float GetForce() => forceMultiplier * (1 - accumulator / waveLifeTime);

    public float GetSize() => size;

    public bool HasAffectedNode(WaterNode node) => affectedNodes.Contains(node);

    public void AddAffectedNode(WaterNode node)
    {
        affectedNodes.Add(node);
        (waveLifeTime, firstTime) = (VexoWaterManager.waveLifetime, false);
    }

    public void ClearForce() => affectedNodes.Clear();
}
