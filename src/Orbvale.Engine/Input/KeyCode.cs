namespace Orbvale.Engine;

/// <summary>The keys that mean something other than text.</summary>
public enum KeyCode
{
    Escape,
    Enter,
    Backspace,
    A,
}
