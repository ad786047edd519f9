namespace Orbvale.Game;

/// <summary>What the pointer paints.</summary>
public enum EEditorMode
{
    NONE = 0,
    GRAVITY = 1,
    OBJECT = 2,
    TILE = 3,
}
