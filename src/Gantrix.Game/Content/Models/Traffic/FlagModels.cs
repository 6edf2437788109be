/*
 * Makes the pieces of the flag and the checkpoint signs, one piece to a method, so that a board
 * can be combined with a marking. Boards and markings are centred on the origin and line up
 * without being shifted.
 */
using static Gantrix.Game.Content.Models.Traffic.Paint;

namespace Gantrix.Game.Content.Models.Traffic;

/// <summary>The flag stands on its origin; the checkpoints' boards and markings lie about theirs.</summary>
static class FlagModels
{
    /// <summary>
    /// A marking is 0.04 thicker than its board, so it stands out 0.02 on the front and on the
    /// back.
    /// </summary>
    const float Board = 0.12f, Marking = 0.16f;

    /// <summary>
    /// Six bands of 0.18 run from 0.1 to 1.18, and the ball, reaching down to 1.15, hides the top
    /// end.
    /// </summary>
    public static void Pole(Toy toy) => toy
        .Cone(Iron, (0, -0.1f), 0.2f, (0, 0.1f), 0.11f)
        .Repeat(6, i => toy.Rod(i % 2 == 0 ? White : Iron, 0.035f, (0, 0.1f + i * 0.18f), (0, 0.28f + i * 0.18f)))
        .Ball(Brass, (0, 1.22f), 0.07f);

    public static void Cloth(Toy toy) => toy.Body(White, 0.07f,
        [(0.02f, 0.62f), (0.25f, 0.66f), (0.5f, 0.6f), (0.82f, 0.64f), (0.64f, 0.88f), (0.82f, 1.15f), (0.5f, 1.11f), (0.25f, 1.17f), (0.02f, 1.14f)]);

    public static void Diamond(Toy toy) => toy.Body(White, Board, [(0, -0.44f), (0.44f, 0), (0, 0.44f), (-0.44f, 0)]);

    public static void Star(Toy toy) => toy.Star(Navy, (0, 0), 0.22f, Marking);

    public static void Octagon(Toy toy) => toy.Disc(White, (0, 0), 0.41f, Board, 8, bevel: 0.02f);

    public static void Bar(Toy toy) => toy.Block(Navy, -0.25f, -0.07f, 0.25f, 0.07f, Marking);

    public static void Roundel(Toy toy) => toy.Disc(White, (0, 0), 0.4f, Board, 16, bevel: 0.02f);

    /// <summary>
    /// The half ring spans -0.21 to -0.12 below and 0.08 to 0.17 above, the same heights as the two
    /// straight bars, so the bend joins them without a step.
    /// </summary>
    public static void UTurn(Toy toy) => toy
        .Arch(Navy, (0.04f, -0.02f), 0.1f, 0.09f, Marking, -90, 90)
        .Plate(Navy, -0.17f, -0.21f, 0.04f, -0.12f, Marking).Plate(Navy, -0.08f, 0.08f, 0.04f, 0.17f, Marking)
        .Plate(Navy, Marking, [(-0.08f, -0.01f), (-0.08f, 0.26f), (-0.27f, 0.125f)]);
}
