/*
 * Launches the rocket pairs of line bombs and their combinations. Of finds the salvo for a kind or
 * a combination, or null if it has none, and Launch plays its sound once and then places one node
 * per pair. Salvos are shared and hold only angles, triggers and offsets; colour, position and
 * parent come with each launch.
 */
namespace Orbvale.Game;

/// <summary>The rockets of a line bomb or of a combination of them, and the one sound that they make together.</summary>
internal sealed class RocketSalvo(Sfx sound, params RocketSalvo.Rocket[] rockets)
{
    /// <summary>
    /// These and Plus must stay above the two tables, whose initialisers read them.
    /// </summary>
    private static readonly Rocket Row = new(0), Column = new(90), Rising = new(45, "X"), Falling = new(135, "X");
    private static readonly Vector2[] Plus = [Vector2.Zero, Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    private static readonly Dictionary<EID, RocketSalvo> Items = new()
    {
        [EID.HORIZONTAL] = new(Sfx.BombDirect, Row),
        [EID.VERTICAL] = new(Sfx.BombDirect, Column),
        [EID.X] = new(Sfx.BombX, Rising, Falling),
    };

    /// <summary>
    /// BIG_CROSS fires three columns and three rows, and BIG_X both diagonals from five cells, ten
    /// pairs in all. ACTIVE_ASTERISK has the same four angles as X_X, but its diagonals keep the
    /// default "NotX" trigger.
    /// </summary>
    private static readonly Dictionary<ECombine, RocketSalvo> Combinations = new()
    {
        [ECombine.CROSS] = new(Sfx.BombCross, Column, Row),
        [ECombine.BIG_CROSS] = new(
            Sfx.BombBigCross, Column, Row,
            Row.From(Vector2.UnitY), Row.From(-Vector2.UnitY), Column.From(Vector2.UnitX), Column.From(-Vector2.UnitX)),
        [ECombine.BIG_X] = new(Sfx.BombBigX, [.. Plus.Select(Rising.From), .. Plus.Select(Falling.From)]),
        [ECombine.X_X] = new(Sfx.BombBigX, Column, Row, Rising, Falling),
        [ECombine.ACTIVE_ASTERISK] = new(Sfx.BombBigCross, Column, Row, new(45), new(135)),
    };

    public static RocketSalvo? Of(EID id) => Items.GetValueOrDefault(id);

    public static RocketSalvo? Of(ECombine combine) => Combinations.GetValueOrDefault(combine);

    /// <summary>
    /// Offsets are in cells and become world units here. The rocket template must carry an
    /// Animator, which Require fetches to start the flight.
    /// </summary>
    public void Launch(EColor color, Vector2 position, Node parent)
    {
        sound.Play();
        foreach (var rocket in rockets)
        {
            var node = RocketTemplates.Of(color).InstantiateAt(position + rocket.Cells * EffectKit.Cell, parent);
            node.Rotation = rocket.Angle;
            node.Require<Animator>().SetTrigger(rocket.Trigger);
        }
    }

    /// <summary>A pair of rockets that fly apart along a line, starting so many cells from the bomb.</summary>
    internal readonly record struct Rocket(float Angle, string Trigger = "NotX", Vector2 Cells = default)
    {
        /// <summary>
        /// Returns a copy, so the shared rockets keep their own start. The offset replaces an
        /// earlier one and does not add to it.
        /// </summary>
        public Rocket From(Vector2 cells) => this with { Cells = cells };
    }
}
