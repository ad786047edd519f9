namespace Orbvale.Tools.Stages;

/// <summary>The text files of <c>Stages/Pictures</c>.</summary>
internal static class PictureBook
{
    private static readonly ILookup<StencilSet, Stencil> Stencils = ReadStencils().ToLookup(row => row.Set, row => row.Stencil);

    public static IReadOnlyList<Stencil> Of(StencilSet set) => [.. Stencils[set]];

    /// <summary>The lines of each paragraph of a file but the first, which explains the file.</summary>
    public static IEnumerable<string[]> Paragraphs(string name)
    {
        using var reader = new StreamReader(typeof(PictureBook).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd().ReplaceLineEndings("\n").Split("\n\n").Skip(1)
            .Select(paragraph => paragraph.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public static string[] Words(this string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static IEnumerable<(StencilSet Set, Stencil Stencil)> ReadStencils()
    {
        StencilSet set = default;
        foreach (string[] lines in Paragraphs("Stencils"))
        {
            if (lines[0].StartsWith('['))
            {
                set = Enum.Parse<StencilSet>(lines[0][1..lines[0].IndexOf(']')]);
                continue;
            }

            for (int column = 0; column < lines[0].Words().Length; column++)
                yield return (set, Stencil.Parse(lines.Select(line => line.Words()[column]), nothing: '.'));
        }
    }
}
