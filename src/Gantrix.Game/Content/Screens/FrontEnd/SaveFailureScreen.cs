using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.FrontEnd;

public static class SaveFailureScreen
{
    public static SceneObject Build()
    {
        var failure = new SaveFailureNotice();
        return Root("SaveFailure", Theme.TooltipOrder - 1, failure,
            Panel(
                    Paragraph("").Bold().Named("SaveFailedCause").Bind(out failure.causeLabel),
                    Paragraph("").Named("SaveFailedFiles").Bind(out failure.filesLabel),
                    Caption("").Plain().Named("SaveFailedFolder").Bind(out failure.folderLabel))
                // Left of the middle: a win's results, which a failed save of the win comes with, stand on the right. Wide and so
                // short, to leave a question that comes with it the room below.
                .Named("SaveFailed").Bordered(Theme.Danger, 3).Gap(Theme.Tiny).Width(640).At(Spot.Top, -200, -90).ClickThrough()
                    .With(new Banner()).Hidden().Bind(out failure.notice));
    }
}
