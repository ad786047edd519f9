namespace Orbvale.Game;

/// <summary>The broad class of an <see cref="EID"/>; see <see cref="BlockKinds.Of"/>.</summary>
public enum EBlockKind
{
    NONE = 0,
    NORMAL = 1,
    BOMB = 2,
    OBSTACLE = 3,
}
