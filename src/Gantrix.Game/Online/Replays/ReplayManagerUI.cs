namespace Gantrix.Game.Online.Replays;

/// <summary>The replay editor: previews the recorded frames, trims them, and asks the recorder to save and share the rest.</summary>
public sealed partial class ReplayManagerUI : Singleton<ReplayManagerUI>
{
    /// <summary>Of the timeline, in canvas units. Its markers are placed from its centre.</summary>
    public const int width = 512;

    const float frameRate = GIFRecoder.frameRate, MarkerY = -116, ScrubberY = -132, NoticeSeconds = 6;

    public SceneObject? container;
    public Image previewImage = null!;
    public Widget startMarker = null!, endMarker = null!, scrubberMarker = null!, scrubberActiveArea = null!;
    public SceneObject notice = null!;

    /// <summary>What the notice says, and under it the file or folder that it is about.</summary>
    public Label noticeText = null!, noticePath = null!;

    /// <summary>Shows the play icon, or the pause icon while the preview plays.</summary>
    public Button playButton = null!;
    public VectorIcon playIcon = null!, pauseIcon = null!;

    public bool playing;
    public int currentIndex, frameCount, startIndex, endIndex;
    public List<Texture>? renderTextureBuffer;
    public int startIndexBuffer;

    float pixelStepPerFrame;
    double lastSnapshot;
    Vector2 clickPosition;
    int tempIndex;
    Widget? draggingObject;

    public bool IsActive() => IsShowing();

    public bool IsShowing() => container is { Active: true };

    public void OpenReplayEditor(int frames)
    {
        if (frames < 2 || container == null) return;
        container.Active = true;
        (currentIndex, frameCount, startIndex, endIndex) = (0, frames, 0, frames - 1);
        pixelStepPerFrame = (float)width / (frames - 1);
        UpdatePreviewImage();
        UpdateMarkerPositions();
        ResetSharing();
    }

    public void OpenReplayEditorWithTextureBuffer(List<Texture> buffer, int frames, int firstIndex)
    {
        (renderTextureBuffer, startIndexBuffer) = (buffer, firstIndex);
        OpenReplayEditor(frames);
    }

    public void Close()
    {
        playing = false;
        container?.Active = false;
        renderTextureBuffer = null;
    }

    public void FinishedUploading() => Close();

    public void PlayPreview() => (playing, currentIndex) = (true, startIndex);

    /// <summary>The play button: plays from the start marker, or pauses where the preview is.</summary>
    public void PlayOrPausePreview()
    {
        if (playing) playing = false;
        else PlayPreview();
    }

    public Texture? GetTextureForIndex(int i) => GIFRecoder.Instance.GetTextureForIndex(i);

    public void StartDragMarkerTouch(PointerEvent pointer) => Grab(startMarker, startIndex, pointer);

    public void EndDragMarkerTouch(PointerEvent pointer) => Grab(endMarker, endIndex, pointer);

    public void IndexMarkerTouch(PointerEvent pointer) => Grab(scrubberMarker, currentIndex, pointer);

    public void DragMarkerDrag(PointerEvent pointer)
    {
        if (draggingObject?.Parent is not { } timeline) return;
        var moved = timeline.ToLocal(pointer.Position).X - timeline.ToLocal(clickPosition).X;
        var target = tempIndex + (int)MathF.Round(moved / pixelStepPerFrame);
        if (draggingObject == startMarker) target = startIndex = Math.Clamp(target, 0, endIndex - 1);
        else if (draggingObject == endMarker) target = endIndex = Math.Clamp(target, startIndex + 1, frameCount - 1);
        else target = Math.Clamp(target, startIndex, endIndex);
        UpdateMarkerPositions();

        if (scrubberMarker.X == PlaceOf(target)) return;
        currentIndex = target;
        UpdatePreviewImage();
    }

    /// <summary>A line that outlasts the editor by a few seconds. A path too long for it loses its middle, and keeps the file's name.</summary>
    public void ShowNotice(string text, string path = "")
    {
        if (container == null) return;
        notice.Active = noticePath.Owner.Active = true;
        noticeText.Text = text;
        noticePath.Text = Shortened(noticePath, path);
        noticePath.Owner.Active = path != "";
        StopRoutines(nameof(notice));
        After(Wait.RealSeconds(NoticeSeconds), () => notice.Active = false, nameof(notice));
    }

    protected override void OnUpdate()
    {
        if (!IsShowing() || messageContainer.Owner.Active) return;
        if (playing && Time.RealNow >= lastSnapshot + 1 / frameRate)
        {
            // Kept on the beat: counting from now would round every frame up to the screen's next refresh.
            lastSnapshot = Math.Max(lastSnapshot + 1 / frameRate, Time.RealNow - 0.5 / frameRate);
            UpdatePreviewImage();
            currentIndex++;
        }

        // A sign-in or the rating prompt may lie over the editor.
        if (Modal.Covers(Owner)) return;
        if (Keyboard.Consume(Key.Space))
        {
            playing = !playing;
            if (playing && currentIndex >= frameCount) currentIndex = 0;
        }
        else if (Keyboard.Consume(Key.Escape)) Close();
    }

    // After the frame's input and playback, so the button shows how the preview stands now.
    protected override void OnLateUpdate()
    {
        if (!IsShowing()) return;
        playButton.Icon().Icon = playing ? pauseIcon : playIcon;
        playButton.Owner.Require<ShowTooltip>().tooltipText = playing ? "Pause" : "Play";
    }

    void Grab(Widget marker, int index, PointerEvent pointer) =>
        (playing, clickPosition, tempIndex, draggingObject) = (false, pointer.Position, index, marker);

    float PlaceOf(int index) => pixelStepPerFrame * index - width / 2f;

    void UpdatePreviewImage()
    {
        if (currentIndex >= frameCount)
        {
            playing = false;
            return;
        }
        // Lets go of the last frame's copy in the drawing library's memory.
        previewImage.Picture?.MarkChanged();
        previewImage.Picture = GetTextureForIndex(currentIndex);
        scrubberMarker.AnchoredPosition = new(PlaceOf(currentIndex), ScrubberY);
    }

    void UpdateMarkerPositions()
    {
        startMarker.AnchoredPosition = new(PlaceOf(startIndex), MarkerY);
        endMarker.AnchoredPosition = new(PlaceOf(endIndex), MarkerY);
        scrubberActiveArea.Stretch(left: pixelStepPerFrame * startIndex, right: pixelStepPerFrame * (frameCount - 1 - endIndex));
    }

    /// <summary>The path, with as much of its folder as fits the label at full size: the file's name is the news.</summary>
    static string Shortened(Label label, string path)
    {
        var (folder, name) = (path[..^Path.GetFileName(path).Length], Path.GetFileName(path));
        // The fewest characters of the folder to leave out, found by halving.
        var (fewest, most) = (0, folder.Length);
        while (fewest < most)
        {
            var cut = (fewest + most) / 2;
            label.Text = Cut(cut);
            if (label.PreferredWidth <= label.Widget.MaxSize.X) most = cut;
            else fewest = cut + 1;
        }
        return Cut(fewest);

        string Cut(int cut)
        {
            var kept = folder.Length - cut;
            return cut == 0 ? path : $"{folder[..(kept / 2)]}…{folder[^(kept - kept / 2)..]}{name}";
        }
    }
}
