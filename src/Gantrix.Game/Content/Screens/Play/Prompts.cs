/*
 * Builds question and notice dialogs as hidden scene objects, taking their wording from terms
 * derived from the dialog's name. KeyedQuestion starts from the dialog that Question returns and
 * looks up its buttons and text again to wire them to a keyboard handler, so it depends on the
 * layout that Question gives.
 */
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

    /// <summary>A <see cref="Question"/> that the keyboard answers too: Escape cancels, Return confirms.</summary>
    public static SceneObject KeyedQuestion(string name, string verb, Action confirm, Action cancel, bool dangerous = false)
    {
        var dialog = Question(name, verb, confirm, cancel, dangerous);
        // The search has to include inactive objects because Question returns the dialog hidden.
        // Index 0 is taken as Cancel and 1 as confirm, so the order of the buttons in Question's
        // row matters.
        var buttons = dialog.GetAllInChildren<Button>(includeInactive: true);
        var text = dialog.GetAllInChildren<Label>(includeInactive: true).First(label => label.Owner.Name == "QuestionText");
        return dialog.With(new ConfirmQuitPanel { noButton = buttons[0].Owner, yesButton = buttons[1].Owner, text = text });
    }

    public static SceneObject Notice(string name, VectorIcon icon, Action close, params IEnumerable<SceneElement> extras) =>
        Dialog([Icon(icon, 56).Colored(Theme.Primary), Heading(Term(name + "Title")), Paragraph(Term(name + "Text")),
            .. extras, Acknowledge(close)])
            .Named(name).Hidden();

    public static SceneObject Acknowledge(Action close) => Row(PrimaryButton(Term("GotIt"), close));
}
