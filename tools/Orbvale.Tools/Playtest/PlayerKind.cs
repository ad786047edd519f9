namespace Orbvale.Tools.Playtest;

public enum PlayerKind
{
    /// <summary>Always makes the game's own hint move.</summary>
    Hint,

    /// <summary>Tries any swap and booster with the pointer, allowed or not.</summary>
    Random,
}
