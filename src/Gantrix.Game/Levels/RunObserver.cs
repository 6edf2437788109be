namespace Gantrix.Game.Levels;

/// <summary>A part of a level that is told when a run starts and stops, from its own start until it is destroyed.</summary>
public abstract class RunObserver : Component
{
    protected virtual void OnRunStart()
    {
    }

    protected virtual void OnRunStop()
    {
    }

    protected override void OnStart()
    {
        Messenger.AddListener(StaticStrings.Start, OnRunStart);
        Messenger.AddListener(StaticStrings.Stop, OnRunStop);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(StaticStrings.Start, OnRunStart);
        Messenger.RemoveListener(StaticStrings.Stop, OnRunStop);
    }
}
