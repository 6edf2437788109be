namespace Jaxo;

// Hooks that a scene can carry and that do nothing in this game.

public sealed class UIInforBar : Singleton<UIInforBar>
{
    public void Settings() { }
    public void Shop() { }
}

public sealed class WorldSelect : Component;

public sealed class AspectPreviewProxy : Component;

public sealed class TestCompression : Component;
