/*
 * Registers the template of an empty level and those of two events that consist of a single
 * component. Level builds the container with its configuration, layout and events branches, and
 * the clouds are the only thing already in the layout. Each part is both attached to the tree and
 * referenced by a field, so code can find it either way.
 */
namespace Gantrix.Game.Content.Templates;

/// <summary>The empty level that level data is built into, and the events that have nothing to show.</summary>
public static class LevelTemplates
{
    public static void AddTo(PrefabManager registry)
    {
        registry.levelObject = new Template("Level", Level);
        registry.eventPistonOn = new Template("HydraulicPhase", () => new SceneObject().With(new EventActivatePistons()));
        registry.eventRetrigger = new Template("Retrigger", () => new SceneObject().With(new EventRetrigger()));
    }

    static SceneObject Level()
    {
        // Created ahead of the container because each is used twice: as a field of the level and
        // as a component in the configuration branch.
        var (parameters, events) = (new LevelParametersScript(), new NodeEventManager());
        var level = new LevelContainer
        {
            levelParameters = parameters,
            eventManager = events,
            configurationContainer = new SceneObject("Configuration").With(
                Tagged(Tags.LevelParameters).With(parameters),
                Tagged(Tags.TutorialManager).With(new TutorialManager()),
                new SceneObject("EventManager").With(events)),
            layoutContainer = Tagged(Tags.Layout).With(Clouds.Manager()),
            eventsContainer = Tagged(Tags.Events),
        };
        return Tagged(Tags.Level).With(level, level.configurationContainer, level.layoutContainer, level.eventsContainer);
    }

    /// <summary>
    /// The tag doubles as the object's name.
    /// </summary>
    static SceneObject Tagged(string tag) => new(tag) { Tag = tag };
}
