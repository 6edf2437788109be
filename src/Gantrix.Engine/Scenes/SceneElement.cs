using System.Diagnostics.CodeAnalysis;

namespace Gantrix.Engine.Scenes;

/// <summary>A scene object or a component: something that can be destroyed while others still hold it.</summary>
public abstract class SceneElement
{
    private protected SceneElement()
    {
    }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this fixed step or frame. Safe to call twice, and from any callback.</summary>
    public void Destroy()
    {
        if (!IsDestroyed) Stage.Current.Doom(this);
    }

    /// <summary>Destroys it before returning. Safe to call twice, and from any callback.</summary>
    public abstract void DestroyNow();
}

public static class SceneElementExtensions
{
    /// <summary>The one test for absence: false for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };
}
