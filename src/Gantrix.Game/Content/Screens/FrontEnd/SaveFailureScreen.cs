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
                .Named("SaveFailed").Bordered(Theme.Danger, 3).Gap(Theme.Tiny).Width(560).At(Spot.Top, 0, -90).ClickThrough().Hidden()
                    .Bind(out failure.notice));
    }
}
