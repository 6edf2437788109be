/*
 * Turns touches, keys and the mouse wheel into moves between worlds and cubes. OnUpdate passes the
 * first touch to Follow, which pans the camera while it moves and decides on release between a
 * swipe and a tap. Swipes end in StepWorld or a glide back, taps in WorldClick or
 * StartSelectedLevel. While a glide after a swipe is running, canSwipe stays off and new touches
 * are ignored.
 */
namespace Gantrix.Game.UI.LevelSelect;

public sealed partial class LevelSelectManager
{
    public const string CubeName = "LevelSelectCubePrefab", MarkerName = "Bike_PlaceHolder";

    // In pixels.
    const float DeadZone = 5, FullSwipe = 500, FlickSpeed = 2;

    /// <summary>
    /// processInput is decided when a touch begins and holds until it ends, so a drag that starts
    /// on the interface never pans.
    /// </summary>
    bool processInput = true, cubeAnsweredPress;
    Vector2 touchStartPosition;
    float swipeDelta, lastTravel, wheelTravel;

    // The screen itself leaves its middle free, so whatever lies there is a dialog.
    static bool IsCovered => EventSystem.Raycast(Screen.Size / 2) != null;

    /// <summary>Keeps the release of a press that a cube has acted on from also counting as a tap, which would start the level.</summary>
    public void CubeAnsweredPress() => cubeAnsweredPress = true;

    protected override void OnUpdate()
    {
        if (levelToLoad != null) return;
        // The flag lasts until no touch is left, so IsTap still sees it in the frame of the
        // release.
        if (Touches.Count > 0) Follow(Touches.Get(0));
        else cubeAnsweredPress = false;

        if (Keyboard.FirstPressed != Key.None) AnswerKey(Keyboard.FirstPressed);
        if (Mouse.Wheel != 0 && !IsCovered) AnswerWheel();
    }

    void AnswerKey(Key key)
    {
        // Tested before IsCovered, so Escape can close the tutorial even when something covers the
        // middle of the screen.
        if (key == Key.Escape && tutorialPanel.Active) ToggleTutorialPanel(false);
        else if (IsCovered || !Keyboard.Consume(key)) return;
        else if (key is Key.LeftArrow or Key.RightArrow) StepOpenCube(key == Key.LeftArrow ? -1 : 1);
        else if (key is Key.UpArrow or Key.PageUp) StepWorld(-1);
        else if (key is Key.DownArrow or Key.PageDown) StepWorld(1);
        else if (key is Key.Return or Key.KeypadEnter or Key.Space) StartSelectedLevel();
        else if (key == Key.Escape) Back();
    }

    // A touchpad sends fractions of a notch.
    void AnswerWheel()
    {
        // Three turns of 0.4 add up to 1.2 and make one step; the remainder is dropped. A positive
        // turn steps back.
        wheelTravel += Mouse.Wheel;
        if (MathF.Abs(wheelTravel) < 1) return;
        StepOpenCube(-Math.Sign(wheelTravel));
        wheelTravel = 0;
    }

    void StepOpenCube(int direction)
    {
        // The arrows' visibility doubles as the limit for keys and wheel.
        if ((direction < 0 ? prevWorldPanel : nextWorldPanel).Active) StepCube(direction);
    }

    void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            (touchStartPosition, swipeDelta, processInput) = (touch.Position, 0, canSwipe && EventSystem.Raycast(touch.Position) == null);
        else if (!processInput) return;
        else if (touch.Phase == TouchPhase.Moved) Pan(touchStartPosition.X - touch.Position.X);
        // A mouse button comes up in a frame of its own, so the frame before it tells whether this is a flick.
        else if (touch.IsOver && swipeDelta != 0) EndSwipe(MathF.Max(MathF.Abs(touch.Delta.X), touch.IsFromMouse ? lastTravel : 0));
        else if (touch.Phase == TouchPhase.Ended && IsTap(touch)) Tap(touch.Position);

        lastTravel = MathF.Abs(touch.Delta.X);
    }

    void Pan(float pixels)
    {
        if (MathF.Abs(pixels) < DeadZone) return;
        var towards = currentWorldIndex + Math.Sign(pixels);
        var hasNeighbour = towards >= 0 && towards < maxWorldCount;
        // Dragging 250 pixels to the left gives 0.5, halfway to the next world. With no neighbour
        // it is 0, so the release doesn't count as a swipe.
        swipeDelta = hasNeighbour ? pixels / FullSwipe : 0;

        HideLevelInfo();
        var here = cameraPositions[currentWorldIndex];
        Viewpoint.Position = hasNeighbour ? Vector3.Lerp(here, cameraPositions[towards], MathF.Min(MathF.Abs(swipeDelta), 1)) : here;
    }

    void EndSwipe(float speed)
    {
        // Both branches below start a glide, whose end turns canSwipe on again through
        // SetCanInteract. StepWorld finds a world to go to, since Pan leaves swipeDelta at 0
        // without one.
        canSwipe = processInput = false;
        // A slow drag of 300 pixels (0.6) moves on, one of 200 (0.4) glides back, and a flick
        // moves on at either length.
        if (speed >= FlickSpeed || MathF.Abs(swipeDelta) > 0.5f) StepWorld(Math.Sign(swipeDelta));
        else GoToWorld(currentWorldIndex, animateInterface: false, WorldChangeSeconds);
        swipeDelta = 0;
    }

    bool IsTap(Touch touch) =>
        !cubeAnsweredPress && touch.TapCount == 1 && Vector2.Distance(touch.Position, touchStartPosition) <= DeadZone
        && EventSystem.Raycast(touch.Position) == null && EventSystem.Selected == null;

    void Tap(Vector2 point)
    {
        if (Physics3D.Raycast(Camera.Main.ScreenPointToRay(point))?.Collider.Owner is not { } hit) return;
        if (hit.Name == MarkerName || hit == currentCube?.Owner) StartSelectedLevel();
        else if (hit.Get<LevelSelectCubeItem>() is { } cube && cubes.Contains(cube)) WorldClick(cube);
    }
}
