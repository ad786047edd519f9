namespace Orbvale.Tools.Bench;

/// <summary>One measured value, and the target that it has to meet if it has one.</summary>
internal sealed record Figure(string Name, double Value, string Unit)
{
    public double? AtMost { get; init; }

    public double? AtLeast { get; init; }

    /// <summary>What else a reader needs to judge it.</summary>
    public string Detail { get; init; } = "";

    public bool Misses => Value > AtMost || Value < AtLeast;

    public override string ToString()
    {
        string target = AtMost != null ? $"<= {AtMost}" : AtLeast != null ? $">= {AtLeast}" : "";
        string verdict = target == "" ? "" : Misses ? "MISS" : "ok";
        return $"{Name,-44}{Value,8:0.##} {Unit,-6}{target,-9}{verdict,-6}{Detail}";
    }
}
