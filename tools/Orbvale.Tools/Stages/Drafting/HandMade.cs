using System.Globalization;

namespace Orbvale.Tools.Stages;

/// <summary>Compiles the stages that are drawn by hand. <c>HandMade.txt</c> begins with the notation.</summary>
internal static class HandMade
{
    /// <summary>The numbered stages, without move limits.</summary>
    public static IReadOnlyDictionary<int, StageMapData> Stages { get; } = Read("HandMade").ToDictionary(map => map.stageNum);

    public static IEnumerable<StageMapData> BonusMaps => Read("Bonus");

    private static IEnumerable<StageMapData> Read(string file) => PictureBook.Paragraphs(file).Select(Compile);

    /// <summary>A heading, then rows of the picture, each of which may have a note to its right.</summary>
    private static StageMapData Compile(string[] lines)
    {
        var picture = Stencil.Parse(lines[1..].Select(line => line.Words()[0]), nothing: '#');
        var notes = lines[1..].Select(line => line.Words()[1..]).Where(note => note.Length > 0).ToList();
        var gravity = notes.Find(note => note[0] == "gravity") is [_, var name] ? Enum.Parse<EDirection>(name) : EDirection.DOWN;

        var draft = new Draft();
        foreach (var (cell, mark) in picture.Marks)
            draft.Lay(cell, gravity, mark == '=' ? ETileKind.LADDER : ETileKind.NORMAL);
        Furnish(draft, picture, notes.Where(note => note[0].Length == 1).ToDictionary(note => note[0][0], note => note[1]));
        notes.FindAll(note => note[0].Length > 1).ForEach(note => Apply(draft, note));
        return draft.ToMap(Number(lines[0].Words()[0]));
    }

    private static void Furnish(Draft draft, Stencil picture, Dictionary<char, string> legend)
    {
        var areas = (
            from mark in picture.Marks
            where mark.Mark is not ('.' or '=')
            from word in legend[mark.Mark].Split('+')
            select (Item: BoardPicture.Parse(word, default), mark.Cell)).ToLookup(layer => layer.Item, layer => layer.Cell);

        foreach (var area in areas.Where(area => area.Key.ID is not (EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT)))
            draft.Fill(area, area.Key);
        foreach (var (entrance, exit) in areas[new(default, EID.TUNNEL_ENTRANCE)].Zip(areas[new(default, EID.TUNNEL_EXIT)]))
            draft.Dig(entrance, exit);
    }

    private static void Apply(Draft draft, string[] note)
    {
        switch (note)
        {
            case ["colours", var count]:
                draft.Colours = Number(count);
                break;
            case ["rain", var kind, var weight]:
                draft.Rain.Add(new SpawnCode(Enum.Parse<EID>(kind), EColor.NONE, Number(weight)));
                break;
            case ["goal", var word, .. var count]:
                var goal = BoardPicture.Parse(word, default);
                draft.Want(goal.ID, all => count is [var number] ? Number(number) : all, goal.Color);
                break;
            case not ["gravity", _]:
                throw new FormatException($"'{string.Join(' ', note)}' is no note on a stage.");
        }
    }

    private static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);
}
