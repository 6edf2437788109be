namespace Gantrix.Game.Creator;

/// <summary>Ways into a creator object, whose level object is inactive for as long as the blueprint shows.</summary>
static class Wrappers
{
    extension(SceneObject wrapper)
    {
        public CreatorContainer Container => wrapper.Require<CreatorContainer>();
        public ColoredFlagTarget FlagTarget => wrapper.Held<ColoredFlagTarget>();

        public T Held<T>() where T : Component =>
            wrapper.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{wrapper} holds no {typeof(T).Name}.");
    }
}
