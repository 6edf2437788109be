namespace Gantrix.Game.UI.Play;

/// <summary>Shows the models that hang under a widget, which the interface cannot draw by itself, through a camera of its own.</summary>
public sealed class ModelPreview : WidgetPart
{
    public required Camera camera;
    public required Image picture;

    protected override void OnLateUpdate()
    {
        var size = Widget.ScreenRect.Size;
        if (size.X < 1 || size.Y < 1) return;
        if (camera.TargetTexture?.Width != (int)size.X) picture.Picture = camera.TargetTexture = new RenderTexture((int)size.X, (int)size.Y);
        camera.OrthographicSize = size.Y / 4;
        camera.Render();
    }
}
