namespace Orbvale.Game;

/// <summary>Joins the pieces of one track or chain.</summary>
public static class Links
{
    /// <summary>Gives each piece the neighbours that stand where its flow comes from and where it leads.</summary>
    public static void Connect<T>(List<T> members) where T : class, ILink<T>
    {
        foreach (var member in members)
        {
            member.Previous = At(member.Matrix + member.Flow.From.Step());
            member.Next = At(member.Matrix + member.Flow.To.Step());
        }

        T? At(Vector2Int cell) => members.FindLast(member => member.Matrix == cell);
    }

    /// <summary>The joined pieces along their flow: from the head, or in a loop from the top of its right edge.</summary>
    public static List<T> InFlowOrder<T>(List<T> members) where T : class, ILink<T>
    {
        var link = members.FindLast(member => member.Previous == null)
            ?? members.MinBy(member => (-member.Matrix.X, member.Matrix.Y));

        List<T> ordered = [];
        HashSet<Vector2Int> taken = [];
        for (; link != null && taken.Add(link.Matrix); link = link.Next)
            ordered.Add(link);
        return ordered;
    }
}
