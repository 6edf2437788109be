/*
 * Drives panels that are out of sight until something calls for them: the competition form, the
 * replay loader, the feedback form, the streamer's panel and a resizable widget. The tests work
 * them through the same clicks, typing and drags as a player, or through a broadcast message. They
 * then check what reached the record file, the log, a loopback server or the layout.
 */
using Gantrix.Game.Tests.Online;

namespace Gantrix.Game.Tests.UI.Play;

public sealed class HiddenPanelTests : PlayScreenTest
{
    [Theory]
    [InlineData("ann@example.org", "ann@example.org")]
    [InlineData("Ann, \"A\"", "\"Ann, \"\"A\"\"\"")]
    [InlineData("=ann()", "'=ann()")]
    public void ACompetitionContactIsOneHarmlessCellAndStaysOutOfTheLog(string contact, string cell)
    {
        Ui.competitionActive = true;
        Ui.ShowLevelComplete(UserProgressContainer.CompletionState.Normal, false, 0, 0);
        game.Frames().TypeInto("Contact", contact).Click("Submit");
        // The contact must stay one cell whatever it holds: quotes are doubled inside a quoted
        // cell, and a leading equals sign gets an apostrophe so that a spreadsheet shows it as
        // text.
        var line = Files.ReadText(Files.InData(CompetitionEntry.RecordFile))!;
        Assert.StartsWith(cell + ",0,", line);
        // The picture's file name is the last field, so counting from the end finds it even when
        // the contact has a comma of its own.
        Assert.NotNull(Texture.Decode(Files.ReadBytes(Files.InData(line.Split(',')[^1].Trim()))));
        Assert.DoesNotContain(contact, game.Host.LogText);
    }

    [Fact]
    public void ACompetitionEntryIsAddedToTheRecordWholeOrNotAtAllAndAFailureIsTold()
    {
        var record = Files.InData(CompetitionEntry.RecordFile);
        Files.WriteText(record, "ann@example.org,0,a.png\n");
        Enter("bob@example.org");
        Assert.Matches(@"^ann@example\.org,0,a\.png\nbob@example\.org,0,\w{8}\.png\n$", File.ReadAllText(record));

        var before = File.ReadAllText(record);
        // Only the record fails; other paths get null and are written as usual. The old lines must
        // survive unchanged, and the player must be told the file's name.
        Files.SimulatedFault = path => path == record ? new IOException("No space left on device", 28) : null;
        game.Seconds(11);
        Enter("cy@example.org");
        Assert.Equal(before, File.ReadAllText(record));
        Assert.Contains(Terms.Format("SaveFailedFile", CompetitionEntry.RecordFile), game.Frames().TextOf("SaveFailedFiles").Split('\n'));

        void Enter(string contact)
        {
            Ui.competitionActive = true;
            Ui.ShowLevelComplete(UserProgressContainer.CompletionState.Normal, false, 0, 0);
            game.Frames().TypeInto("Contact", contact).Click("Submit");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SevenQuickClicksOpenThePanelThatFetchesAReplayByItsEscapedId(bool wellFormed)
    {
        Begin();
        DrawDeck();
        // The good reply names savefile twice, and the 1600 awaited below is reached only if the
        // second value counts. The bridge is packed here because the reset further down clears it.
        var reply = wellFormed ? $$"""{"savefile":"","savefile":"{{Bridge.SaveUserProgressToBase64String()}}"}""" : "[1,";
        using var server = new LoopbackServer(_ => reply);
        ServiceSettings.Current.GalleryHost = server.Host;
        Ui.Reset();
        game.Draw((0, 0), (1, 1));

        // Clicks 0 to 5 must leave the panel hidden; only the seventh opens it.
        for (var click = 0; click < 7; click++) Assert.Equal(click == 6, game.Click("BudgetReadout").IsShowing("ReplayId"));
        game.TypeInto("ReplayId", "../a?b").Click("LoadReplay");
        game.Await(() => wellFormed ? Bridge.GetBudgetUsed() == 1600 : game.Host.LogText.Contains("could not be read"));
        // The slash and question mark are escaped, so the id stays one path segment and cannot
        // start a query.
        Assert.Equal("/gallery/getreplay/..%2Fa%3Fb", Assert.Single(server.Requests).Path);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FeedbackTakesAScreenshotOnlyWhenTickedAndThenResets(bool ticked)
    {
        var form = Ui.Owner.GetInChildren<FeedbackUI>(includeInactive: true)!;
        form.Owner.Active = true;
        game.Frames().TypeInto("FeedbackMessage", "Hello").Click("Sad");
        // The box starts ticked, so this click clears it.
        if (!ticked) game.Click("SendScreenshot");
        game.Click("Submit");
        Assert.Equal(!ticked, game.Host.LogText.Contains("Feedback screenshot: 0"));
        Assert.Equal((false, "", true, FeedbackUI.Mood.Happy), (form.Owner.Active, form.inputBox.Text, form.submitScreenshot, form.currentMood));
    }

    [Fact]
    public void TheStreamersPanelFollowsTheAudienceServiceOnAndOffAndOnAgain()
    {
        DiroZuzedaManager.Instance.role = DiroZuzedaManager.Role.Streamer;
        // The second true shows that switching off does not stop the panel from listening.
        foreach (var on in new[] { true, false, true })
        {
            Messenger.Broadcast(on ? StaticStrings.DiroZuzedaEnabled : StaticStrings.DiroZuzedaDisabled);
            Assert.Equal(on, Ui.diroZuzedaStreamerPanel.Active);
        }
    }

    /// <summary>
    /// The edges start 100 either side of the centre. Dragging the left one by 400 would carry it
    /// past the right one, so it stops at 50, leaving a width of 50.
    /// </summary>
    [Theory]
    [InlineData(HandlerType.Right, 30, 0, -100, 130)]
    [InlineData(HandlerType.TopLeft, 30, 40, -70, 100)]
    [InlineData(HandlerType.Left, 400, 0, 50, 100)]
    public void AResizeHandleKeepsTheOppositeEdge(HandlerType type, float dx, float dy, float left, float right)
    {
        // With the pivot at 0.2 of 200, the left edge lies at -60 - 40 = -100. A pivot off the
        // middle means that a change of size alone would move both edges.
        var panel = new Widget { Size = new(200), Pivot = new(0.2f), AnchoredPosition = new(-60) };
        new SceneObject("Resizable").With(panel, new Image(), new Canvas { SortOrder = 500 }, new FlexibleResizeHandler { Type = type, Target = panel })
            .Spawn(Ui.Owner);
        var centre = Screen.Size / 2;
        game.Frames().Host.Drag(centre, centre + new Vector2(dx, dy));
        Assert.Equal(left, panel.ScreenRect.X - centre.X, 0.01);
        Assert.Equal(right, panel.ScreenRect.XMax - centre.X, 0.01);
        Assert.Equal(200 + dy, panel.Height, 0.01);
    }
}
