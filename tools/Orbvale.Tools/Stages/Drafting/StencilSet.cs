namespace Orbvale.Tools.Stages;

/// <summary>The headings of <c>Stencils.txt</c>, which says what each set is for.</summary>
internal enum StencilSet
{
    Crowns,
    Waists,
    Heaps,
    Cores,
    Beds,
    Lattices,
    Bands,
    Spots,
    Pairs,
    Digs,
    Tracks,
    Ropes,
    Wheels,
    Lanes,
    Nests,
}
