namespace Orbvale.Tools.Checks;

/// <summary>Something wrong with a file of the content.</summary>
/// <param name="File">Relative to the content folder.</param>
/// <param name="Fault">What is wrong with it.</param>
public sealed record Finding(string File, string Fault)
{
    public override string ToString() => $"{File}: {Fault}";
}
