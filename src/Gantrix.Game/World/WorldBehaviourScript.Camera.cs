/*
 * Works out where the main camera should stand for building and for simulating, and moves it there
 * while the scenery fades between pale and full colour. The two mode methods set cameraAnimating
 * and cameraState, pick a pose, and hand it to PerformCameraMovement. Its sequence then calls
 * FinishedCameraMove, which brings the grid back if the state is Editing, and EnabledCameraMove,
 * which clears cameraAnimating. The building pose has to be stored before the camera leaves it,
 * and a zero position or size stands for no stored pose.
 */
namespace Gantrix.Game.World;

// The two views, the moves between them, and the look of the building view.
public sealed partial class WorldBehaviourScript
{
    const float EditingCameraDepth = -30;
    const float SimulationCameraDepth = -15;
    const float UsualSimulationSize = 10;
    const float OrbitLimit = 40;

    /// <summary>The shader value that runs from the pale look of the drawing board (0) to full colour (1).</summary>
    const string Contrast = "_Contrast";

    static readonly Vector3 SimulationTilt = new(20, -20, 0);

    Tween? cameraMove, sceneryFade;

    public bool IsCameraAnimating() => cameraAnimating;

    public Vector3 ClampCameraPositionToBounds(Vector3 position) => levelParameters is not { } level ? position : new(
        Scalar.Clamp(position.X, level.LeftBound, level.RightBound), Scalar.Clamp(position.Y, level.BottomBound, level.TopBound), position.Z);

    public void SaveSimulationCameraValues(Vector3 p, Vector3 r, float s) => (oldSimCameraPos, oldSimCameraRot, oldSimCameraSize) = (p, r, s);

    public void AnimateCameraToSimulationMode(float duration)
    {
        cameraAnimating = true;
        cameraState = CameraState.Simulating;
        HideGrid();
        // A negative near plane reaches behind the camera, so this orthographic view also draws
        // things that lie behind its position.
        MainCamera.NearClip = -50;
        (oldCameraPos, oldCameraSize) = (MainCamera.Owner.Position, MainCamera.OrthographicSize);
        var (position, rotation, size) = SimulationPose();
        PerformCameraMovement(ClampCameraPositionToBounds(position), rotation, size, duration);
        AnimateConstrastOfSimulatorRoutine(duration);
    }

    /// <param name="defaultPosition">Frame the whole level, rather than go back to where the player was building.</param>
    public void AnimateCameraToEditingMode(bool defaultPosition, float duration, float yOffsetpercentage = 0)
    {
        cameraAnimating = true;
        cameraState = CameraState.Editing;
        var (position, size) = defaultPosition || IsUnset(oldCameraPos) || oldCameraSize == 0
            ? DefaultEditingFrame(drop: 0.2f) : (oldCameraPos, oldCameraSize);
        PerformCameraMovement(ClampCameraPositionToBounds(position), Vector3.Zero, size, duration);
        AnimateConstrastOfEditorRoutine(0.2f);
    }

    /// <summary>
    /// The target is not clamped to the bounds. cameraState stays as it is, so the grid and editing
    /// tools come back at the end only if the state is Editing.
    /// </summary>
    public void AnimateEditorCameraTo(Vector2 position, float size, float duration)
    {
        cameraAnimating = true;
        PerformCameraMovement(position.WithZ(EditingCameraDepth), Vector3.Zero, size, duration);
    }

    /// <summary>Takes over from a move under way. One of no duration is a jump, and nothing follows it.</summary>
    public void PerformCameraMovement(Vector3 position, Vector3 rotation, float size, float duration)
    {
        cameraMove?.Kill();
        var camera = MainCamera;
        // Read once, because Place blends from the start of the move; reading the camera again at
        // each step would compound the blend.
        var (fromPosition, fromRotation, fromSize) = (camera.Owner.Position, camera.Owner.Rotation, camera.OrthographicSize);
        var toRotation = Rotations.Euler(rotation);
        if (duration <= 0)
        {
            Place(1);
            return;
        }
        // With a duration of 1 second the camera arrives at 1, FinishedCameraMove runs at 1.1 and
        // EnabledCameraMove at 1.6, so a cameraAnimating set at the start outlasts the motion by
        // 0.6 seconds.
        cameraMove = new Sequence(this, Clock.Real)
            .Append(Tween.Progress(camera, duration, Place))
            .AppendInterval(0.1f).AppendCallback(FinishedCameraMove)
            .AppendInterval(0.5f).AppendCallback(EnabledCameraMove);

        void Place(float t)
        {
            camera.Owner.Position = t < 1 ? Vector3.Lerp(fromPosition, position, t) : position;
            camera.Owner.Rotation = t < 1 ? Quaternion.Slerp(fromRotation, toRotation, t) : toRotation;
            camera.OrthographicSize = t < 1 ? float.Lerp(fromSize, size, t) : size;
        }
    }

    public void FinishedCameraMove()
    {
        // A move within the simulation must not bring back the grid and the building tools.
        if (cameraState != CameraState.Editing) return;
        ShowGrid();
        PrepareForEditing();
        UpdateVisibilityOfSplitJointChoosers(false);
        if (Lines.LineTracerSetVisibilityForSimulation(true)) UI.ShowLineTracerPanel(true, brushType == BrushType.BrushLineTracer);
    }

    public void EnabledCameraMove() => cameraAnimating = false;

    /// <summary>Orbits the point of the bridge's plane that is in front of the camera.</summary>
    public void CameraLookAround(Vector2 movement)
    {
        var camera = MainCamera.Owner;
        var before = camera.Position;
        var pivot = before with { Z = 0 };
        camera.RotateAround(pivot, Vector3.UnitY, -movement.X);
        camera.RotateAround(pivot, camera.Right, movement.Y);

        // DeltaAngle brings angles into the range -180 to 180. A yaw reported as 350 becomes -10
        // and stays within the limits, where clamping 350 itself would give 40.
        var (pitch, yaw) = (Scalar.DeltaAngle(0, camera.EulerAngles.X), Scalar.DeltaAngle(0, camera.EulerAngles.Y));
        var (allowedPitch, allowedYaw) = (Scalar.Clamp(pitch, 0, OrbitLimit), Scalar.Clamp(yaw, -OrbitLimit, OrbitLimit));
        // Yaw shifts X and pitch shifts Y, so an axis that hit its limit keeps its old coordinate.
        // Otherwise the camera would slide along while its angle stood still.
        var position = new Vector3(
            yaw == allowedYaw ? camera.Position.X : before.X, pitch == allowedPitch ? camera.Position.Y : before.Y, SimulationCameraDepth);
        camera.EulerAngles = new(allowedPitch, allowedYaw, 0);
        camera.Position = yaw == allowedYaw && pitch == allowedPitch ? position : ClampCameraPositionToBounds(position);
    }

    public void SetCameraPreset(Static.CameraPreset preset)
    {
        if (!simulating) return;
        if (preset == Static.CameraPreset.Front)
        {
            // Half the width divided by the aspect ratio is the half height that fits it. For 40
            // units at an aspect of 1.6 the size is 12.5, and a centre at 12.5 - 7.9 = 4.6 puts
            // the lower edge at -7.9.
            var size = (worldBoundRight + WorldMargin) * 0.5f / Screen.Aspect;
            PerformCameraMovement(new(RightmostTerrainX * 0.5f, size - 7.9f, EditingCameraDepth), Vector3.Zero, size, cameraChangeDuration);
            return;
        }

        // The side views use the aspect ratio's whole part, unless that is zero.
        var aspect = Screen.Aspect < 1 ? Screen.Aspect : Screen.Width / Screen.Height;
        var (position, tilt) = preset == Static.CameraPreset.Right
            ? (SideViewPosition(6.73f), SimulationTilt)
            : (SideViewPosition(16.46f), SimulationTilt with { Y = -SimulationTilt.Y });
        PerformCameraMovement(position, tilt, HalfSpan / aspect * 0.5f - 1, cameraChangeDuration);
    }

    public void ShowGrid() => gridObject?.Active = true;

    public void HideGrid() => gridObject?.Active = false;

    public void SetGridOpacity(bool val) =>
        gridMaterial_1.Color = gridMaterial_2.Color = gridMaterial_3.Color = Color.Black.WithAlpha(val ? 0.1f : 0);

    /// <summary>The grid is finite, so it follows the camera in steps that its lines repeat in.</summary>
    public void MoveGridIfNecessary()
    {
        var camera = MainCamera.Owner.Position;
        // A camera at X 140 keeps the grid at 100, and one at 160 moves it to 200.
        gridObject?.Position = new(MathF.Round(camera.X / 100) * 100, MathF.Round(camera.Y / 100) * 100, -10);
    }

    public bool ToggleGrid()
    {
        if (TutorialActive) return snapEnabled;
        snapEnabled = !snapEnabled;
        SetGridOpacity(snapEnabled);
        Settings.gridSnap = snapEnabled;
        Settings.SaveChanges();
        return snapEnabled;
    }

    public void SetGrayscaleEnabled(bool value) => FadeSceneryTo(value ? 0 : 1, 0);

    public void AnimateConstrastOfEditorTo(float value, float duration)
    {
        // Only zero means pale. A value such as 0.3 fades to full contrast, not to 0.3.
        if (value == 0) AnimateConstrastOfEditorRoutine(duration);
        else AnimateConstrastOfSimulatorRoutine(duration);
    }

    public void AnimateConstrastOfEditorRoutine(float duration) => FadeSceneryTo(0, duration);

    public void AnimateConstrastOfSimulatorRoutine(float duration) => FadeSceneryTo(1, duration);

    float HalfSpan => (Math.Abs(worldBoundLeft) + Math.Abs(worldBoundRight)) * 0.5f;

    /// <summary>
    /// Serves both to spot a pose that was never stored and, in PanBy, to ignore a movement too
    /// small to matter.
    /// </summary>
    static bool IsUnset(Vector3 position) => position.LengthSquared() < 1e-10f;

    /// <param name="drop">How far the view is lowered, as a share of its size.</param>
    (Vector3 Position, float Size) DefaultEditingFrame(float drop)
    {
        var (middle, size) = (RightmostTerrainX * 0.5f, worldBoundRight * 0.5f / Screen.Aspect);
        if (levelParameters?.openingView is { } view)
        {
            // The budget bar covers the top tenth of the screen.
            middle = (view.Left + view.Right) / 2;
            // The lower edge of the bar lies 0.8 of the size above the centre, at size * (1.8 -
            // drop) - 4.9. Solving that for view.Top gives the second term: a top of 11.1 with a
            // drop of 0.2 needs 16 / 1.6 = 10. The first term fits the width.
            size = MathF.Max((view.Right - middle) / Screen.Aspect, (view.Top + 4.9f) / (1.8f - drop));

            // A wide, low level would be all sky, with the bridge squeezed against the build bar.
            const float SkyToBuildIn = 4;
            // Half of the sky beyond those 4 units goes into lowering the view, up to 0.25. With a
            // size of 10 and a top of 3.1 the spare share is 1.6 - 12 / 10 = 0.4, so drop grows
            // from 0.2 to 0.4. A negative spare changes nothing.
            drop += Scalar.Clamp((1.8f - drop - (view.Top + 4.9f + SkyToBuildIn) / size) / 2, 0, 0.25f);
        }
        return (new(middle, size - 4.9f - size * drop, EditingCameraDepth), size);
    }

    /// <summary>
    /// The height is 8 above the middle of the terrain: for heights from -2 to 4 it is 4 + 8 - 3 =
    /// 9.
    /// </summary>
    Vector3 SideViewPosition(float shift) =>
        new(HalfSpan - shift, maxTerrainHeight + 8 - (maxTerrainHeight - minTerrainHeight) * 0.5f, SimulationCameraDepth);

    (Vector3 Position, Vector3 Rotation, float Size) SimulationPose()
    {
        // The order is the priority: a level set up by hand, the stored simulation pose, an intro
        // level's own camera, the opening view, and last a pose computed from the terrain.
        if (LevelParametersScript.isManualSetup && levelParameters is { } level)
            return (level.cameraPlayPosition, level.cameraPlayRotation, level.cameraPlaySize);
        if (!IsUnset(oldSimCameraPos) && oldSimCameraSize != 0) return (oldSimCameraPos, oldSimCameraRot, oldSimCameraSize);
        if (levelParameters is { isIntro: true } intro && !IsUnset(intro.playModeCamera))
            return (intro.playModeCamera, SimulationTilt, intro.playModeCameraSize + (1 / Screen.Aspect / 0.56f - 1) * 10);
        if (levelParameters?.openingView is { } view) return PoseShowing(view);
        var size = SimulationSize();
        var shift = new Vector3(0, (size - UsualSimulationSize) * 0.35f, 0);
        return (SideViewPosition(6.73f) + shift, SimulationTilt, size);
    }

    /// <summary>A small bridge would be lost in the usual view.</summary>
    float SimulationSize()
    {
        const float BankInView = 8, BankEnds = 7, Headroom = 2.5f, Closest = 7;
        var size = MathF.Max(Closest, (RightmostTerrainX * 0.5f + BankInView) / Screen.Aspect);
        foreach (var anchor in SceneObject.FindAllInScene<AnchorBehaviourScript>())
            size = MathF.Max(size, anchor.Owner.Position.Y - maxTerrainHeight + Headroom);

        // Further back only where the span and the ends of its banks would not fit the window.
        var halfWidth = (RightmostTerrainX + BankEnds) / 2 * MathF.Cos(SimulationTilt.Y / Scalar.RadiansToDegrees);
        // A rightmost terrain of 20 at an aspect of 1.6 asks for 11.25 and is capped at 10. At 40
        // the span and banks need about 22.1 / 1.6 = 13.8, which overrides the cap.
        return MathF.Max(MathF.Min(size, UsualSimulationSize), halfWidth / Screen.Aspect);
    }

    /// <summary>The usual slant, from just as far back as shows all of it between the run's bars.</summary>
    static (Vector3 Position, Vector3 Rotation, float Size) PoseShowing(OpeningView view)
    {
        const float UnderWater = -3, ClearOfBars = 0.8f, RoomToBrake = 1;
        var turn = Rotations.Euler(SimulationTilt);
        var (right, up) = (Vector3.Transform(Vector3.UnitX, turn), Vector3.Transform(Vector3.UnitY, turn));
        var ahead = Vector3.Cross(right, up);
        var half = new Vector2((view.Right - view.Left) / 2 + RoomToBrake, (view.Top - UnderWater) / 2);
        var middle = new Vector3((view.Left + view.Right) / 2, UnderWater + half.Y, 0);
        // Seen at a slant, the rectangle's corners rise and fall with X as well, hence the part
        // with up.X in the height. Dividing by 0.8 keeps it within the middle four fifths of the
        // screen.
        var size = MathF.Max(half.X * right.X / Screen.Aspect, (half.Y * up.Y + half.X * MathF.Abs(up.X)) / ClearOfBars);
        // Backs away from the middle along the line of sight until Z is -15, so the middle stays
        // at the centre of the screen.
        return (middle + ahead * (SimulationCameraDepth / ahead.Z), SimulationTilt, size);
    }

    void FadeSceneryTo(float contrast, float duration)
    {
        // Two fades would write the same values against each other. The new one starts from the
        // contrast that the props have reached, which speaks for all four materials because Set
        // writes them together.
        sceneryFade?.Kill();
        if (duration > 0) sceneryFade = Tween.To(this, () => propsMaterial.GetFloat(Contrast), Set, contrast, duration).On(Clock.Real);
        else Set(contrast);

        void Set(float value)
        {
            foreach (var material in (ReadOnlySpan<Material>)[propsMaterial, terrainMaterial, waterMaterial, backgroundMaterial])
                material.SetFloat(Contrast, value);
        }
    }

    /// <summary>
    /// Zeros read as unset in SimulationPose, so the next run picks its view afresh.
    /// </summary>
    void ForgetSimulationCamera() => SaveSimulationCameraValues(Vector3.Zero, Vector3.Zero, 0);
}
