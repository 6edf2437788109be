using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.Play;

/// <summary>The two plainest dialogs, hidden to begin with. The terms of one named X are "XTitle" and "XText".</summary>
static class Prompts
{
    public static SceneObject Question(string name, string verb, Action confirm, Action cancel, bool dangerous = false) =>
        Dialog(
                Heading(Term(name + "Title")),
                Paragraph(Term(name + "Text")).Named("QuestionText"),
                Row(Button(Term("Cancel"), cancel),
                    (dangerous ? DangerButton(Term(verb), confirm) : PrimaryButton(Term(verb), confirm)).Named("Confirm")))
            .Named(name).Hidden();

    public static SceneObject Notice(string name, VectorIcon icon, Action close, params IEnumerable<SceneElement> extras) =>
        Dialog([Icon(icon, 56).Colored(Theme.Primary), Heading(Term(name + "Title")), Paragraph(Term(name + "Text")),
            .. extras, Acknowledge(close)])
            .Named(name).Hidden();

    public static SceneObject Acknowledge(Action close) => Row(PrimaryButton(Term("GotIt"), close));
}
