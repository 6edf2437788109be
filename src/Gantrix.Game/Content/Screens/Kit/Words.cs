namespace Gantrix.Game.Content.Screens.Kit;

/// <summary>What a label says: a term, from <see cref="Ui.Term"/>, or a plain string. It is also the default name of the control.</summary>
public readonly record struct Words(string Value, bool IsTerm)
{
    public static implicit operator Words(string text) => new(text, false);
}
