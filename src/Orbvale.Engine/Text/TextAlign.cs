namespace Orbvale.Engine;

/// <summary>Where lines lie across their box. From top to bottom a text is always centred.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
