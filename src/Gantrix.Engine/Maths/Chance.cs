namespace Gantrix.Engine.Maths;

/// <summary>The game's two random generators.</summary>
public static class Chance
{
    static readonly PerGame<Random> simulation = new(() => new Random(1));
    static readonly PerGame<Random> cosmetic = new(() => new Random());

    /// <summary>For choices that can change how a simulation goes. Draw from it only in fixed steps.</summary>
    public static Random Simulation => simulation.Value;

    /// <summary>For looks and sounds.</summary>
    public static Random Cosmetic => cosmetic.Value;

    /// <summary>Makes <see cref="Simulation"/> give the same numbers again from the beginning.</summary>
    public static void ReseedSimulation() => simulation.Value = new Random(1);

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
