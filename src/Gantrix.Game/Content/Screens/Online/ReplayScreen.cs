/*
 * Builds three separate pieces of interface: the replay editor with its share and saving dialogs,
 * the gallery with its fetch dialog, and a row for each social account. Each builder first creates
 * the component that runs its piece, then passes its methods to the controls and binds the
 * finished controls to its fields, and finally places it in the same tree. The components
 * therefore hold all the changing state; this class keeps only layout numbers. The dialogs within
 * a piece start hidden and wait for their component to show them.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;
using static Gantrix.Game.Online.GantrixOverlay;

namespace Gantrix.Game.Content.Screens.Online;

/// <summary>The replay editor, the gallery and the social accounts.</summary>
static class ReplayScreen
{
    /// <summary>
    /// The size of every Monitor; the gallery derives the width of its dialog from it.
    /// </summary>
    const float PictureWidth = 640, PictureHeight = 360;

    // Where a failed save is told of: left of the middle, since a win's results stand on the right.
    const float NoticeX = -140, NoticeY = -90, NoticeWidth = 520, NoticeIcon = 22;
    /// <summary>
    /// What is left of the notice's width after the padding on both sides, the icon and the gap
    /// after it. It must follow the Pad and Gap of the notice in Editor, or long text would make
    /// the notice wider than NoticeWidth.
    /// </summary>
    const float NoticeText = NoticeWidth - 2 * Theme.Large - NoticeIcon - Theme.Medium;

    /// <summary>
    /// The editor component goes on the outer node, which is not hidden, while the window and the
    /// notice are hidden separately below it. A notice can thus appear with the window closed.
    /// </summary>
    public static SceneObject Editor()
    {
        var editor = new ReplayManagerUI { playIcon = Icons.Play, pauseIcon = Icons.Pause };
        // Stretching makes the sharing column as high as the preview and timeline, which gives its
        // spacer room to push the save button to the bottom. The message and saving dialogs are
        // added to the backdrop after the panel, so they lie over it and disappear along with the
        // window.
        var window = Dialog(960,
                TitleBar(Term("ReplayEditor"), editor.Close),
                Row(Column(Monitor(Picture().Named("ReplayPreview").Fill().Bind(out editor.previewImage)), Timeline(editor)),
                    Sharing(editor).Grow())
                    .Gap(Theme.Large).Cross(Align.Stretch))
            .With(Message(editor), Saving(editor));
        return Node("Replays", editor,
                window.Named("ReplayEditor").Hidden().Bind<SceneObject>(out editor.container),
                // Clear of the results of the win that it recorded.
                Bar(Icon(Icons.Film, NoticeIcon).Colored(Theme.Primary),
                        Column(Text("").Plain().AlignText(Align.Start).MaxWidth(NoticeText).Bind(out editor.noticeText),
                                Caption("").Plain().AlignText(Align.Start).MaxWidth(NoticeText).Named("ReplayNoticePath").Bind(out editor.noticePath))
                            .Gap(0))
                    .Named("ReplayNotice").Colored(Theme.Well).Pad(Theme.Large, Theme.Medium).Gap(Theme.Medium).At(Spot.Top, NoticeX, NoticeY)
                    .ClickThrough().Hidden().Bind(out editor.notice))
            .Fill();
    }

    public static SceneObject Gallery()
    {
        // Attached to the dialog's backdrop below, beside the panel rather than inside it.
        var gallery = new OnlineGalleryManager();
        // The dialog pads its panel by Theme.Huge, so adding that twice leaves exactly the
        // picture's width inside. The image starts disabled to keep the placeholder icon from
        // showing before there is a picture. The two status covers come after it and lie on top.
        return Dialog(PictureWidth + 2 * Theme.Huge,
                TitleBar(Term("Gallery"), gallery.Close),
                Monitor(
                    Picture().Named("GalleryPicture").Fill().Set<Image>(image => image.Enabled = false).Bind(out gallery.imageContainer),
                    Status("Downloading", Icons.Download, Paragraph(Term("GalleryDownloading"))).Bind(out gallery.downloadingPanel),
                    Status("GalleryFailure", Icons.Globe, Paragraph("").Bind(out gallery.failureText)).Bind(out gallery.failedPanel)),
                Text("").Named("ReplayIdLabel").Plain().Colored(Theme.TextMuted).Height(22).Bind(out gallery.replayIDText),
                Row(
                    Button(Term("GalleryRandom"), () => gallery.DownloadReplay(""), Icons.Repeat).Bind(out gallery.randomButton),
                    Button(Term("GalleryById"), () => gallery.SetFetchPanelVisibility(true), Icons.Search).Bind(out gallery.fetchButton),
                    PrimaryButton(Term("Load"), gallery.LoadSaveFile, Icons.Bridge).Tip("GalleryLoadTip").Hidden().Bind(out gallery.loadButton)))
            .With(gallery, FetchById(gallery)).Named("GalleryPanel");
    }

    /// <summary>
    /// The rows are built only as the sequence is read, in this order. Reading it twice would build
    /// a second set with components of their own, so go through it once.
    /// </summary>
    public static IEnumerable<SceneObject> Accounts() =>
        new[] { OAuthProvider.Twitter, OAuthProvider.Facebook, OAuthProvider.Tumblr, OAuthProvider.Reddit }.Select(Account);

    /// <summary>
    /// Has no layout: the parts fill or place themselves, and later ones cover earlier ones.
    /// </summary>
    static SceneObject Monitor(params IEnumerable<SceneElement> parts) =>
        Box(Theme.Well).Named("Monitor").Size(PictureWidth, PictureHeight).With(parts);

    /// <summary>
    /// Covers only the monitor it is put in, so the buttons beside it stay within reach. The text
    /// column of 440 makes long messages wrap inside the 640-wide picture.
    /// </summary>
    static SceneObject Status(string name, VectorIcon icon, SceneObject text) =>
        Shade(Column(Icon(icon, 56).Colored(Theme.TextMuted), text).Width(440)).Named(name).Hidden();

    /// <summary>
    /// The strip ends up 8 above the middle of the track, from 114 up and 106 down. Strip and
    /// timeline both take their width from ReplayManagerUI, so that the editor's marker positions
    /// and the drawing agree.
    /// </summary>
    static SceneObject Timeline(ReplayManagerUI editor)
    {
        // The editor hangs its markers well below the centre of the timeline, so that centre is lifted above this row.
        var timeline = Node("Timeline",
                Box(Theme.Well).Size(ReplayManagerUI.width, 22).At(Spot.Center, 0, -106)
                    .With(Box(Theme.Selected).Fill().Bind(out editor.scrubberActiveArea)),
                Marker("StartMarker", Icons.ChevronRight, pivotX: 1, editor.StartDragMarkerTouch).Bind(out editor.startMarker),
                Marker("EndMarker", Icons.ChevronLeft, pivotX: 0, editor.EndDragMarkerTouch).Bind(out editor.endMarker),
                Draggable(Box(Theme.Paper, 10).Named("Scrubber").Size(20).At(Spot.Center), editor.IndexMarkerTouch)
                    .With(Box(Theme.Paper, 1).Size(2, 30).At(Spot.Bottom, 0, 18).ClickThrough()).Bind(out editor.scrubberMarker))
            .Size(ReplayManagerUI.width, 0).At(Spot.Center, 0, 114);
        // The timeline has no height of its own, so the track around it supplies 60 for the row
        // and grows to the width that the play button leaves.
        return Column(
                Row(IconButton("PlayReplay", Icons.Play, editor.PlayOrPausePreview).Tip("Play").Bind(out editor.playButton),
                    Node("Track", timeline).Grow().Height(60)),
                Caption(Term("ReplayTrimHelp")))
            .Gap(Theme.Tiny);

        // The pivot puts the inner edge of a marker on its position: with 1 the start marker lies
        // to the left, with 0 the end marker lies to the right, and the stretch between them stays
        // visible. At 0.25 of a height of 40, a marker reaches 10 below its position and 30 above.
        SceneObject Marker(string name, VectorIcon icon, float pivotX, Action<PointerEvent> pressed) =>
            Draggable(Box(Theme.Primary, 6).Named(name).Size(22, 40).At(Spot.Center), pressed)
                .Set<Widget>(marker => marker.Pivot = new(pivotX, 0.25f)).With(Icon(icon, 16).Colored(Theme.TextDark));

        // Each handle has its own handler for the press, but one drag handler serves all of them.
        // The button is given no click action.
        SceneObject Draggable(SceneObject handle, Action<PointerEvent> pressed) =>
            handle.With(new Button()).On(PointerEventType.Down, pressed).On(PointerEventType.Drag, editor.DragMarkerDrag);
    }

    static SceneObject Sharing(ReplayManagerUI editor)
    {
        // The tick starts on without calling ToggleTick, and ToggleTick is not passed the new
        // value; the editor can read the toggle through greenTick. Gallery and accounts are
        // separate groups, so each can be faded or hidden without the other.
        return Column(
                Text(Term("ReplayShareTo")).Bold().AlignText(Align.Start),
                Column(
                        Choices("GalleryChoices",
                                Choice(Term("Gallery"), Icons.Gallery, editor.ToggleSharingEnabledGallery).Named("ShareGallery")
                                    .Bind(out editor.shareGallery),
                                Toggle(Term("ReplayIncludeBridge"), _ => editor.ToggleTick(), on: true).FontSize(16)
                                    .Set<Toggle>(tick => editor.greenTick = tick))
                            .Bind(out editor.galleryChoices),
                        Choices("AccountChoices",
                                Service(OAuthProvider.Twitter, editor.ToggleSharingEnabledTwitter),
                                Service(OAuthProvider.Facebook, editor.ToggleSharingEnabledFacebook),
                                Service(OAuthProvider.Tumblr, editor.ToggleSharingEnabledTumblr),
                                Service(OAuthProvider.Reddit, editor.ToggleSharingEnabledReddit))
                            .Bind(out editor.accountChoices))
                    .Named("ShareChoices").Gap(Theme.Small),
                Paragraph(Term("ReplaySharingOffline")).FontSize(Theme.CaptionSize).Colored(Theme.TextMuted).Bind(out editor.offlineNote),
                Spacer(),
                PrimaryButton(Term("Save"), editor.Save, Icons.Save).Named("SaveReplay").Bind(out editor.saveButton))
            .Gap(Theme.Small).Width(244);

        // Adds to the editor's replayPlatforms while the tree is built, so the list follows the
        // order of the buttons, and building twice for one editor would enter each service twice.
        // The list must exist as soon as the editor is constructed. The name is made from the
        // provider, as in "ShareTwitter".
        SceneObject Service(OAuthProvider provider, Action toggle) =>
            Choice(provider.ToString(), IconOf(provider), toggle).Named("Share" + provider)
                .Set<OutlineButton>(button => editor.replayPlatforms.Add(new(provider, button)));

        // A tab button centres its content; starting from the left lines up the icons of the
        // column.
        static SceneObject Choice(Words words, VectorIcon icon, Action toggle) => TabButton(words, toggle, icon).Justify(Align.Start);

        static SceneObject Choices(string name, params IEnumerable<SceneElement> choices) =>
            Column(choices).Named(name).Gap(Theme.Small).Fadeable();
    }

    /// <summary>
    /// One object serves as the editor's messageContainer and as the component on this dialog, so
    /// both see the same state. Submitting the field and pressing the post button both lead to
    /// Confirm, which gets no text and has to take it from inputField. The signs are bound one by
    /// one, so they can be shown separately.
    /// </summary>
    static SceneObject Message(ReplayManagerUI editor)
    {
        var message = editor.messageContainer = new() { replayManager = editor };
        return Dialog(680,
                Row(
                    Sign(OAuthProvider.Twitter).Bind(out message.imageTwitter), Sign(OAuthProvider.Facebook).Bind(out message.imageFacebook),
                    Sign(OAuthProvider.Tumblr).Bind(out message.imageTumblr), Sign(OAuthProvider.Reddit).Bind(out message.imageReddit),
                    Heading("").Named("MessageHeader").Bind(out message.headerText)),
                TextField("Message").Set<TextField>(field => field.Submitted = _ => message.Confirm()).Bind(out message.inputField),
                Row(Button(Term("Cancel"), message.Cancel), PrimaryButton(Term("ReplayPost"), message.Confirm, Icons.Share)))
            .With(message).Named("ShareMessage").Hidden();

        static SceneObject Sign(OAuthProvider provider) => Icon(IconOf(provider), 34).Colored(Theme.Primary);
    }

    /// <summary>
    /// The fill is as large as its well, 400 by 14, and held at the left, so its width shows the
    /// progress: 100 would be a quarter. There is no button here, so closing is left to the editor
    /// through savingPanel.
    /// </summary>
    static SceneObject Saving(ReplayManagerUI editor) =>
        Dialog(Subheading(""),
            Box(Theme.Well, 7).Size(400, 14).With(Box(Theme.Primary, 7).Size(400, 14).At(Spot.Left).Bind(out editor.progressBarFill)))
            .Named("SavingReplay").Hidden().Bind(out editor.savingPanel);

    /// <summary>
    /// Enter and the button share FetchImageByID, which takes no argument and relies on fetchInput.
    /// The title bar closes the panel through the same method that the gallery's button opens it
    /// with.
    /// </summary>
    static SceneObject FetchById(OnlineGalleryManager gallery) =>
        Dialog(
                TitleBar(Term("GalleryById"), () => gallery.SetFetchPanelVisibility(false)),
                Row(
                    TextField("GalleryId", Term("ReplayIdPlaceholder")).Grow()
                        .Set<TextField>(field => field.Submitted = _ => gallery.FetchImageByID())
                        .Bind(out gallery.fetchInput),
                    PrimaryButton(Term("GalleryFetch"), gallery.FetchImageByID)))
            .Named("FetchPanel").Hidden().Bind(out gallery.fetchPanel);

    /// <summary>
    /// Gives every row a component of its own, with the provider set before it joins the tree. All
    /// three buttons are built visible and bound, which leaves it to that component to show the
    /// fitting ones. Fixed widths for the name and the buttons' minimum keep the columns of
    /// different accounts in line.
    /// </summary>
    static SceneObject Account(OAuthProvider provider)
    {
        var row = new SocialPlatformOptions { provider = provider };
        return Row(row,
                Icon(IconOf(provider), 30).Colored(Theme.Primary),
                Subheading(provider.ToString()).AlignText(Align.Start).Width(130),
                Column(
                    Text("").Named("User").Plain().AlignText(Align.Start).Bind(out row.currentUserLabel),
                    Caption("").Named("Status").AlignText(Align.Start).Bind(out row.currentStatusLabel)).Gap(0).Width(200).Grow(),
                Button(Term("SocialLogOut"), row.Logout).Bind(out row.buttonLogout),
                Button(Term("StreamAuthorize"), row.ActionAuthorize).MinWidth(170).Bind(out row.buttonAuthorize),
                Button(Term("StreamDeauthorize"), row.Deauthorize).MinWidth(170).Bind(out row.buttonDeauthorize))
            .Named(provider + "Account").Height(72);
    }

    /// <summary>
    /// Reddit has no case of its own and takes the last one. A provider added later would also get
    /// the link icon, without an error.
    /// </summary>
    static VectorIcon IconOf(OAuthProvider provider) => provider switch
    {
        OAuthProvider.Twitter => Icons.Chat,
        OAuthProvider.Facebook => Icons.Users,
        OAuthProvider.Tumblr => Icons.Pencil,
        _ => Icons.Link,
    };
}
