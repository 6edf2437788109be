using static Gantrix.Game.UI.LevelSelect.LevelSelectManager;

namespace Gantrix.Game.Content.Scenes;

/// <summary>As the level-select camera is moved along the worlds, turns it to each one's angle and changes the light and sky to suit.</summary>
sealed class CarouselCamera(LightingManager lighting) : Component
{
    // Half of what must be in view, in a world's own units.
    const float HalfWidth = 24, HalfHeight = 13.4f;

    int litFor = -1;

    protected override void OnLateUpdate()
    {
        var x = Owner.Position.X;
        var left = 0;
        while (left < cameraPositions.Count - 2 && x >= cameraPositions[left + 1].X) left++;
        var along = Scalar.InverseLerp(cameraPositions[left].X, cameraPositions[left + 1].X, x);
        Owner.EulerAngles = Vector3.Lerp(cameraRotation[left], cameraRotation[left + 1], along);

        var camera = Owner.Require<Camera>();
        camera.OrthographicSize = MathF.Max(HalfHeight, HalfWidth / camera.Aspect) * LevelSelectScene.WorldScale;

        var nearest = along < 0.5f ? left : left + 1;
        if (litFor < 0) lighting.SetLevelCategory(LevelCategoryForIndex(nearest));
        else if (nearest != litFor) lighting.AnimateToLevelCategory(LevelCategoryForIndex(nearest), 0.4f);
        litFor = nearest;
    }
}
