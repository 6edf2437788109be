/*
 * Spawns clouds beyond the level's left edge, drifts them along X and fades them out past the
 * right edge. OnStart measures the terrain, sets the height and scatters the first clumps;
 * OnUpdate then moves clouds and counts down to the next spawn. Pausing stops both the drift and
 * that countdown.
 */
namespace Gantrix.Game.Levels;

/// <summary>Drifts loose clusters of clouds over a level. After the first run they move only during runs.</summary>
public sealed class CloudManager : RunObserver
{
    const string AlphaValue = "_Alpha";
    const float FadeSeconds = 3;
    const float Margin = 12;

    public List<Template> cloudPrefabs = [];
    public readonly List<SceneObject> activeClouds = [];
    public bool movingClouds;
    public float windSpeed = 0.3f, nextSpawnDelta, heightOffset, width = 24;
    public int clusterCreationCount;

    /// <summary>
    /// Clouds past the edge stay in activeClouds and keep drifting while they fade; this set stops
    /// a second fade from being started for them on each frame.
    /// </summary>
    readonly HashSet<SceneObject> leaving = [];

    static Random Dice => Chance.Cosmetic;

    /// <summary>
    /// Gives null, and leaves the cluster count alone, when there are no templates.
    /// </summary>
    public SceneObject? SpawnCloud()
    {
        if (cloudPrefabs.Count == 0) return null;
        var cloud = Dice.Pick(cloudPrefabs).Instantiate(Owner);
        cloud.LocalPosition = new(-Margin, Dice.Range(-1, 1), Dice.Range(-8, 8));
        cloud.Require<Renderer>().Values.SetFloat(AlphaValue, 0);
        Fade(cloud, 1);
        activeClouds.Add(cloud);
        clusterCreationCount--;
        return cloud;
    }

    /// <summary>
    /// Only sets how many clouds are due, from 2 to 4 since the upper bound is exclusive; OnUpdate
    /// spawns them one by one.
    /// </summary>
    public void SpawnCluster() => clusterCreationCount = Dice.Next(2, 5);

    public void RemoveCloud(SceneObject cloud)
    {
        activeClouds.Remove(cloud);
        leaving.Remove(cloud);
        cloud.Destroy();
    }

    public void Pause() => movingClouds = false;

    public void Resume() => movingClouds = true;

    protected override void OnStart()
    {
        base.OnStart();
        SpawnCluster();
        Resume();

        // Measured on its own level: the next one is built while the last is still the current one.
        var pieces = Owner.Root.GetAllInChildren<TerrainComponent>(includeInactive: true);
        (width, heightOffset) = (0, 0);
        // Without terrain both stay 0, and the clouds hang at height 8.
        foreach (var piece in pieces)
        {
            var place = piece.Owner.Position - (Owner.Parent?.Position ?? Vector3.Zero);
            (width, heightOffset) = (MathF.Max(width, place.X), MathF.Max(heightOffset, place.Y));
        }
        Owner.LocalPosition = new(0, heightOffset + 8, 0);
        SpawnFirstClumps();
    }

    protected override void OnRunStart() => Resume();

    protected override void OnRunStop() => Pause();

    protected override void OnUpdate()
    {
        if (!movingClouds) return;
        foreach (var cloud in activeClouds)
        {
            cloud.LocalPosition += Vector3.UnitX * windSpeed * Time.Delta;
            // With width 24 a cloud leaves beyond 36. Removal waits for the end of the fade, since
            // taking it from the list inside this loop would break the enumeration.
            if (cloud.LocalPosition.X > width + Margin && leaving.Add(cloud)) Dismiss(cloud);
        }

        nextSpawnDelta -= Time.Delta;
        if (nextSpawnDelta > 0) return;
        SpawnCloud();
        // Read after the spawn has lowered the count: a cluster of 3 has two short gaps, then the
        // third cloud brings the long pause and a new cluster.
        var clusterIsComplete = clusterCreationCount <= 0;
        nextSpawnDelta = clusterIsComplete ? Dice.Range(25, 55) : Dice.Range(5, 15);
        if (clusterIsComplete) SpawnCluster();
    }

    static Tween Fade(SceneObject cloud, float alpha)
    {
        var values = cloud.Require<Renderer>().Values;
        return Tween.To(cloud, () => values.GetFloat(AlphaValue), value => values.SetFloat(AlphaValue, value), alpha, FadeSeconds);
    }

    void Dismiss(SceneObject cloud) => Fade(cloud, 0).OnComplete(() => RemoveCloud(cloud));

    void SpawnFirstClumps()
    {
        // The limit is drawn anew at each check, so there is always a first clump, sometimes a
        // second and never a third. These clouds also use up the count set by SpawnCluster.
        for (var clumps = 0; clumps < Dice.Next(1, 3); clumps++)
        {
            var centre = Dice.Range(0, width);
            Log.Info(FormattableString.Invariant($"Width: {width}"));
            for (var clouds = 0; clouds < Dice.Next(2, 4); clouds++)
                if (SpawnCloud() is { } cloud) cloud.LocalPosition = cloud.LocalPosition with { X = centre + Dice.Next(-2, 2) };
        }
    }
}
